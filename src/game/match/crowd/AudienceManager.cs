namespace Quarnell.Tumblewick;

/// <summary>Keeps the mood of each side's supporters, and their murmur going.</summary>
public sealed class AudienceManager : GenericSingleton<AudienceManager>
{
    private const int Blue = 1, Red = 2;
    private const int HopelessGap = 3;

    /// <summary>Static, because the figures that show a goal's mood are made at the next kick-off.</summary>
    private static readonly Dictionary<int, TeamEmotion> teamEmotions = [];

    public enum TeamEmotion { Idle, Sad, Happy }

    /// <param name="team">The goal event's value. The scores already count this goal.</param>
    public void Goal(int team)
    {
        var (scorer, other) = team == GoalHitListener.BlueScored ? (Blue, Red) : (Red, Blue);
        var blueLead = GameManager.Instance.blueScore - GameManager.Instance.redScore;
        SetTeamEmotion(scorer, TeamEmotion.Happy);
        SetTeamEmotion(other, (scorer == Blue ? blueLead : -blueLead) >= HopelessGap ? TeamEmotion.Sad : TeamEmotion.Idle);
    }

    /// <summary>Switching off needs nothing from here: the audio manager then stops every loop.</summary>
    public void SetAudienceSound(bool isOn)
    {
        if (isOn) TumblewickAudioManager.Instance.PlayEventSFX(EventSFX.AudienceLoop);
    }

    /// <summary>Before a match's first goal the table still holds the last match's moods.</summary>
    public TeamEmotion GetTeamEmotion(int team) =>
        GameManager.Instance is { blueScore: 0, redScore: 0 } ? TeamEmotion.Idle : teamEmotions.GetValueOrDefault(team);

    public void SetTeamEmotion(int team, TeamEmotion newEmotion) => teamEmotions[team] = newEmotion;

    protected override void WhenEnabled()
    {
        SetAudienceSound(true);
        GameSettingsManager.OnSFXChanged += SetAudienceSound;
        GoalHitListener.goalEvent.AddListener(Goal);
    }

    protected override void WhenDisabled()
    {
        GameSettingsManager.OnSFXChanged -= SetAudienceSound;
        GoalHitListener.goalEvent.RemoveListener(Goal);
    }
}
