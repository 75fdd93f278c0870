namespace Quarnell.Tumblewick;

/// <summary>On every ball: notices that it has reached a goal, counts it, and sets off all that follows.</summary>
public sealed class GoalHitListener : Component, IContactListener
{
    /// <summary>The values of <see cref="goalEvent"/>.</summary>
    public const int RedScored = 0, BlueScored = 1;

    private const float ShakePerSpeed = 0.5f, ShakeDuration = 1;
    private const float TutorialBallLingers = 3;

    public static readonly IntEvent goalEvent = new();

    internal List<ParticleEmitter> _effects = [];

    /// <summary>The number of the side that let a goal in: 1 is blue, 2 is red.</summary>
    public static int ConcedingSide(int goal) => goal + 1;

    public void WhenContactBegins(in Contact contact)
    {
        var tag = contact.Other.Object.Tag;
        if (tag is not (Tags.GoalBlue or Tags.GoalYellow) || !contact.Own.Enabled) return;

        Count(tag == Tags.GoalBlue ? RedScored : BlueScored);
        VirtualCameraShakeManager.Instance.ShakeCamera(ShakePerSpeed * contact.Speed, ShakeDuration);
        if (TutorialManager.Instance.GetTutorialStage() < TutorialStepIds.Step8)
        {
            ArenaManager.Instance.GetRandomizationManager()?.SpawnTutorialBall();
            Run(DestroyWithDelay());
        }
        else
        {
            GameManager.Instance.EnableSlowMo();
        }

        // It stays in the net, and cannot score again.
        contact.Own.Enabled = false;
        Get<Body2D>().PositionFrozen = true;
    }

    private void Count(int goal)
    {
        if (goal == BlueScored) GameManager.Instance.blueScore++;
        else GameManager.Instance.redScore++;
        PlayGoalAudio(ConcedingSide(goal));
        goalEvent.Invoke(goal);
        foreach (var effect in _effects) effect.Play();
    }

    private void PlayGoalAudio(int concedingSide)
    {
        var isOwnGoal = concedingSide == Get<IsBallColliding>().GetLastTouch();
        TumblewickAudioManager.Instance.PlayEventSFX(EventSFX.Goal);
        TumblewickAudioManager.Instance.PlayEventSFX(isOwnGoal ? EventSFX.AudienceBoo : EventSFX.AudienceCheer);
    }

    private IEnumerator<Wait> DestroyWithDelay()
    {
        yield return Wait.RealSeconds(TutorialBallLingers);
        Object.Destroy();
    }
}
