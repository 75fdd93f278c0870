using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Playtest;

/// <summary>Watches one ladder match for how red played it, not only how it ended. Cheap enough to run every frame.</summary>
internal sealed class LadderObserver
{
    /// <summary>Red's skaters, who defend the goal at +x and attack towards -x.</summary>
    private const int RedBack = 2, RedFront = 4;

    private const float HomeWithin = 4;

    private readonly List<LadderGoal> goals = [];
    private int redGoals, blueGoals;
    private double playSeconds;
    private double? firstGoalAt;

    public double LongestStillSeconds { get; private set; }

    public double HomeSeconds { get; private set; }

    public double RivalHalfSeconds { get; private set; }

    /// <summary>Of play, before red's first goal, or all of it while red has none.</summary>
    public double FirstGoalSeconds => firstGoalAt ?? playSeconds;

    public LadderGoal[] Goals => [.. goals];

    public void Observe(BallWatch watch)
    {
        if (GameManager.InstanceIfAny is not { } match) return;
        CountGoals(match);

        // Goal breaks, the roulette and the final whistle leave the ball lying about, and are not play.
        if (!match.IsInPlay || watch.Balls.Count == 0) return;
        playSeconds += Time.Delta;
        var allInRivalHalf = true;

        // By index: the list's enumerator, boxed, would cost an allocation a frame.
        for (var i = 0; i < watch.Balls.Count; i++)
        {
            var ball = watch.Balls[i];
            LongestStillSeconds = Math.Max(LongestStillSeconds, ball.IdleSeconds);
            allInRivalHalf &= ball.Body.Position.X < 0;
        }

        if (!allInRivalHalf) return;
        RivalHalfSeconds += Time.Delta;
        if (IsHome(RedBack) && IsHome(RedFront)) HomeSeconds += Time.Delta;
    }

    /// <summary>The goal counts before the game scene is reloaded, so the arena still has the kick-off's modifier.</summary>
    private void CountGoals(GameManager match)
    {
        if (match.redScore > 0) firstGoalAt ??= playSeconds;
        for (; redGoals < match.redScore; redGoals++) goals.Add(new LadderGoal(Modifier(), Side.Red));
        for (; blueGoals < match.blueScore; blueGoals++) goals.Add(new LadderGoal(Modifier(), Side.Blue));
    }

    private static CrazyMode Modifier() => ArenaManager.Instance.GetRandomizationManager()?._selectedCrazyMode ?? CrazyMode.None;

    private static bool IsHome(int slot) =>
        CharacterManager.Instance.GetCharacterBody(slot) is { } body && body.Transform.Position.X > Rink.GoalLineX - HomeWithin;
}
