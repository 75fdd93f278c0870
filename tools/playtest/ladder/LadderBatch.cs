namespace Tumblewick.Playtest;

/// <summary>
/// Matches of one class of policies against one rival, in one run of the game. Red is the game's own opponent at a difficulty
/// level of that class; both teams have the same characters at the same levels, drawn anew for every match.
/// </summary>
internal sealed record LadderBatch(int Seed, int Class, Rival Rival, int[] Numbers) : IJob<LadderMatch[]>
{
    private const int LowestLevel = 1, HighestLevel = 6, Stages = 2;

    public LadderMatch[] Run()
    {
        using var folder = new ScratchFolder();
        using var game = new GameRun(folder.Path, new HeadlessOptions { Seed = Seed });
        game.StartAsReturningPlayer();
        return Array.ConvertAll(Numbers, number => Play(game, number));
    }

    private LadderMatch Play(GameRun game, int number)
    {
        Dice.Seed(unchecked((Seed * 100_003 + number) * 31 + (int)Rival * 7 + Class));
        GrindleManager.Instance.SetDifficultyLevel(Ladder.LevelOf(Class));
        var (back, front) = (Dice.Pick(CharacterTuning.Characters), CharacterId.None);
        front = Dice.Pick([.. CharacterTuning.Characters.Where(other => other != back)]);
        var (backLevel, frontLevel) = (Dice.Range(LowestLevel, HighestLevel + 1), Dice.Range(LowestLevel, HighestLevel + 1));
        var setup = new MatchSetup
        {
            TwoPlayers = false,
            LineUp = [(back, backLevel), (back, backLevel), (front, frontLevel), (front, frontLevel)],
            Stage = number % Stages,
        };

        var blue = Rival == Rival.Previous ? new BluePolicy(Dice.Pick(Ladder.PoliciesOf(Class - 1))) : null;
        var wall = Rival == Rival.Wall ? new Wall() : null;
        var observer = new LadderObserver();
        var name = $"Class {Class} v {Rival}, match {number}";
        var finished = WholeMatch.TryPlay(game, setup, name, ScriptOf(Rival), afterFrame: watch =>
        {
            blue?.Update();
            wall?.Update();
            observer.Observe(watch);
        });
        return new LadderMatch(
            Class, Rival, finished, finished ? MatchData.opponentScore : 0, finished ? MatchData.playerScore : 0,
            observer.LongestStillSeconds, observer.HomeSeconds, observer.RivalHalfSeconds, observer.FirstGoalSeconds,
            observer.Goals);
    }

    /// <summary>Idle skaters and the wall press nothing.</summary>
    private static IPlayerScript? ScriptOf(Rival rival) => rival switch
    {
        Rival.Random => new RandomKeys(),
        Rival.Chaser => new BallChaser(),
        Rival.Unseen => new Counterpuncher(),
        Rival.Parked => new GoalLineKeeper(),
        _ => null,
    };
}
