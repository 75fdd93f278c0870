namespace Tumblewick.Playtest;

/// <summary>A few two-player matches in one run of the game, one after another as in an evening's play.</summary>
internal sealed record MatchBatch(int Seed, int[] Numbers, bool LevelGap) : IJob<MatchResult[]>
{
    private const int LowestLevel = 1, HighestLevel = 6;
    private const int Stages = 2;

    public MatchResult[] Run()
    {
        using var folder = new ScratchFolder();
        using var game = new GameRun(folder.Path, new HeadlessOptions { Seed = Seed });

        // Errors are counted here, instead of ending the run.
        game.ExpectError("");
        game.StartAsReturningPlayer();
        return Array.ConvertAll(Numbers, number => Play(game, number));
    }

    private MatchResult Play(GameRun game, int number)
    {
        Dice.Seed(unchecked(Seed * 100_003 + number));
        var (lineUp, observer) = (DrawLineUp(number), new MatchObserver());
        var linesBefore = number == Numbers[0] ? 0 : game.Logged.Count;
        var setup = new MatchSetup { LineUp = lineUp, Stage = number % Stages };
        var finished = WholeMatch.TryPlay(game, setup, $"Match {number}", new BallChaser(), new BallChaser(), observer.Observe);

        return new MatchResult(
            number, $"{Name(lineUp[0])} + {Name(lineUp[2])}  v  {Name(lineUp[1])} + {Name(lineUp[3])}",
            finished, MatchData.playerScore, MatchData.opponentScore, StrongerSide(number),
            observer.UprightSeconds, observer.SkaterSeconds, observer.SecondsToGetUp, observer.Escapes, observer.LongestDeadBall,
            [.. game.Logged.Skip(linesBefore).Where(line => line.Level >= LogLevel.Error).Select(line => line.Text)]);
    }

    /// <summary>With a level gap the stronger team swaps sides, so that an edge of a side is not taken for the levels'.</summary>
    private Side? StrongerSide(int number) => LevelGap ? number % 2 == 0 ? Side.Blue : Side.Red : null;

    private (CharacterId Character, int Level)[] DrawLineUp(int number)
    {
        var blue = DrawTeam();
        var red = LevelGap ? blue : DrawTeam();
        var (blueLevel, redLevel) = StrongerSide(number) == Side.Blue ? (HighestLevel, LowestLevel) : (LowestLevel, HighestLevel);
        return
        [
            (blue.Back, Level(blueLevel)), (red.Back, Level(redLevel)),
            (blue.Front, Level(blueLevel)), (red.Front, Level(redLevel)),
        ];

        int Level(int withGap) => LevelGap ? withGap : Dice.Range(LowestLevel, HighestLevel + 1);
    }

    /// <summary>As in the game, a team never has the same character twice.</summary>
    private static (CharacterId Back, CharacterId Front) DrawTeam()
    {
        var back = Dice.Pick(CharacterTuning.Characters);
        return (back, Dice.Pick([.. CharacterTuning.Characters.Where(other => other != back)]));
    }

    private static string Name((CharacterId Character, int Level) player) => $"{player.Character} {player.Level}";
}
