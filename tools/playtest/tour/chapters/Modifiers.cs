/*
 * Starts a rematch and has Show bring up each CrazyMode but None, then finishes the match and
 * returns. Show begins and ends with play on, so its calls can follow one another.
 */
using System.Text.Json;
using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Playtest;

/// <summary>The rematch, in which every kick-off draws the next modifier.</summary>
internal sealed class Modifiers(GameRun game, Album album) : Chapter(game, album)
{
    public override void Play()
    {
        Game.ClickWhenReady("MatchEnd/PlayAgain");
        Game.WaitForKickOff();
        foreach (var mode in Enum.GetValues<CrazyMode>().Where(mode => mode != CrazyMode.None)) Show(mode);

        Finish(blueGoals: 4, redGoals: 3);
        Game.ReturnFromMatchEnd();
    }

    private void Show(CrazyMode mode)
    {
        var name = JsonNamingPolicy.KebabCaseLower.ConvertName($"{mode}");
        // Refilling the clock for each mode keeps the match from ending before all are shown.
        Match.gameTime = 60;
        Game.AlwaysDraw(mode);
        // The side behind scores, or blue when level: 1-0, 1-1, 2-1.
        Game.ScoreFor(Match.blueScore > Match.redScore ? Side.Red : Side.Blue);
        Game.RunUntil(() => Match._randomModeActive);
        Picture($"roulette-{name}", after: 1.8);

        Game.AlwaysDraw(CrazyMode.None);
        Game.WaitForKickOff();
        Scrimmage(seconds: 1.5f);
        Picture($"modifier-{name}", after: 0);
        Game.WaitForKickOff();
    }
}
