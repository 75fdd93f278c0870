namespace Quarnell.Blocks.Meta;

// The made-up opponents. They draw their scores from a range that grows with the player's, so they keep up.
public sealed partial class LeagueManager
{
    private static readonly Nationalities[] KnownNationalities =
        [.. Enum.GetValues<Nationalities>().Where(nationality => nationality != Nationalities.UNKNOWN)];

    internal int _lowestScorePossible = 8;
    internal int _highestIncreasePossible = 24;

    private static bool RollDice(float percent) => Dice.Range(0, 100) < percent;

    private static int GetRandomWins(int score) => score / Dice.Range(4, 8);

    private static int GetRandomGoalDifference(int score) => Math.Min(Dice.Range(-12, 16), score - 3);

    private static void DrawRecord(LeagueEntry opponent)
    {
        opponent.wins = GetRandomWins(opponent.score);
        opponent.goalDifference = GetRandomGoalDifference(opponent.score);
    }

    private LeagueEntry CreateEntry()
    {
        Nationalities nationality = Dice.Pick(KnownNationalities);
        int score = GetRandomScore();
        var opponent = new LeagueEntry(nationality, GameWrapper.Instance.GetRandomFakeName(nationality), score, isPlayer: false)
        {
            placement = Season.Participants.Count,
        };
        DrawRecord(opponent);
        return opponent;
    }

    private void PostNewScore(LeagueEntry opponent)
    {
        opponent.score = Math.Max(opponent.score, GetRandomScore());
        DrawRecord(opponent);
    }

    /// <summary>A player far below zero would leave no range to draw from, so the lowest score always stays in it.</summary>
    private int GetRandomScore() =>
        Dice.Range(_lowestScorePossible, Math.Max(_lowestScorePossible + 1, _highestIncreasePossible + GetPlayerScore()));
}
