namespace Tumblewick.Playtest;

/// <summary>
/// Matches of one difficulty level against one challenger, in one run of the game on a new player's save. Blue is the
/// team that a new save has equipped; red is whatever the game draws for the level, characters, levels and policies.
/// </summary>
internal sealed record LevelBatch(int Seed, int Level, Challenger Challenger, int[] Numbers) : IJob<LevelMatch[]>
{
    private const int Stages = 2;

    public LevelMatch[] Run()
    {
        using var folder = new ScratchFolder();
        using var game = new GameRun(folder.Path, new HeadlessOptions { Seed = Seed });
        game.StartAsReturningPlayer();
        return Array.ConvertAll(Numbers, number => Play(game, number));
    }

    private LevelMatch Play(GameRun game, int number)
    {
        Dice.Seed(unchecked(((Seed * 100_003 + number) * 61 + Level) * 2 + (int)Challenger));

        // The last match stepped the saved level and drew the next opponents for where it stepped to.
        GrindleManager.Instance.SetDifficultyLevel(Level);
        DifficultyManager.Instance.RandomizeAICharacters();

        var finished = WholeMatch.TryPlay(
            game, new MatchSetup { TwoPlayers = false, Stage = number % Stages }, $"Level {Level} v {Challenger}, match {number}",
            Challenger == Challenger.Slowed ? new Slowed(new BallChaser()) : new BallChaser());
        return new LevelMatch(
            Level, Challenger, finished, finished ? MatchData.opponentScore : 0, finished ? MatchData.playerScore : 0);
    }
}
