/*
 * Takes the mood from AudienceManager when the figure starts, and React turns it into animator
 * parameters. Idle and sad are set once; happy runs CelebrateGoal, which cheers for a random time,
 * then makes the mood idle and calls React again. React needs both animators, so WhenStarted calls
 * it last.
 */
using static Quarnell.Tumblewick.AudienceManager;

namespace Quarnell.Tumblewick;

/// <summary>One figure in the stands. It reads its side's mood once, and picks motions of its own to show it.</summary>
public sealed class AudienceMember : Component
{
    /// <summary>1 for blue, 2 for red.</summary>
    internal int myTeam = 1;
    internal Animator handAnimator = null!;

    private Animator _myAnimator = null!;
    private TeamEmotion _myEmotion;

    public void React()
    {
        switch (_myEmotion)
        {
            case TeamEmotion.Idle:
                handAnimator.SetInteger("HandAnimation", Dice.Range(0, 3));
                _myAnimator.SetInteger("IdleAnimation", Dice.Range(1, 3));
                handAnimator.Speed = Dice.Range(0.65f, 0.85f);
                break;
            case TeamEmotion.Sad:
                handAnimator.Enabled = false;
                _myAnimator.SetInteger("SadAnimation", Dice.Range(1, 5));
                break;
            case TeamEmotion.Happy:
                Run(CelebrateGoal());
                break;
        }
    }

    protected override void WhenStarted()
    {
        _myAnimator = Get<Animator>();
        _myEmotion = AudienceManager.Instance.GetTeamEmotion(myTeam);
        // Each figure rolls its own offsets, so neighbours with the same motion need not move in
        // step.
        _myAnimator.SetFloat("Offset", Dice.Value);
        handAnimator.SetFloat("Offset", Dice.Value);
        handAnimator.UsesRealTime = false;
        React();
    }

    private IEnumerator<Wait> CelebrateGoal()
    {
        _myAnimator.SetInteger("HappyAnimation", Dice.Range(1, 7));
        handAnimator.SetInteger("HandAnimation", Dice.Range(0, 5));
        handAnimator.Speed = 1;
        // Real seconds, so that slow motion or a frozen clock does not stretch the cheering.
        yield return Wait.RealSeconds(Dice.Range(6f, 14f));

        handAnimator.SetTrigger("EndCheering");
        // Must come before React, which would otherwise start another celebration.
        _myEmotion = TeamEmotion.Idle;
        React();
    }
}
