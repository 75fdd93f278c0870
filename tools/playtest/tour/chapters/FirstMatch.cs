/*
 * Plays the first match through to its rewards and takes a picture at each stage. Play steers the
 * match through its static state and, once the match hands back, passes on to Winnings, which
 * opens the pack and claims what follows. Each step starts from the screen that the step before it
 * left, so the order matters.
 */
using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Playtest;

/// <summary>Against the trained opponent, from the search for it to the last of the winnings.</summary>
internal sealed class FirstMatch(GameRun game, Album album) : Chapter(game, album)
{
    public override void Play()
    {
        Picture("loading", after: 0.35);
        // The search begins once the loading card has lifted, which waits for the opponents' pictures.
        Game.WaitFor("Searching", withinSeconds: 20);
        Game.RunUntil(() => SceneLoader.Instance.CurrentSceneLoadingState == SceneLoadingState.Done, withinSeconds: 10);
        Picture("matchmaking-search", after: 0.6);
        PictureOf("Found", "matchmaking-found");
        PictureOf("Hud/KickOff", "get-ready");
        Game.AlwaysDraw(CrazyMode.None);
        Game.WaitForKickOff();
        Picture("kick-off", after: 0.3);

        Game.Hold(Key.D);
        Game.Hold(Key.W);
        Picture("jump", after: 0.35);
        Game.Release(Key.D);
        Game.Release(Key.W);

        Game.WaitForKickOff();
        Game.ScoreFor(Side.Blue);
        Picture("goal", after: 0.55);
        Game.RunUntil(() => Match.fake.ActiveSelf);
        Picture("freeze-frame", after: 0);

        // The score and clock are set only once play is on again after the goal. Blue then leads 1
        // to 0 with no time left, which ends the match without overtime.
        Game.WaitForKickOff();
        (Match.blueScore, Match.redScore, Match.gameTime) = (1, 0, 0);
        Picture("final-whistle");
        Game.WaitForHandBack();
        Winnings();
    }

    private void Winnings()
    {
        Picture("victory", after: 0.7);
        PictureOf("PackOpening", "pack-closed");
        Game.Click("PackOpening");
        Picture("pack-shard", after: 0.6);
        // Taps until the recap shows, but at most ten times, so a pack that never gets there
        // cannot keep the loop going.
        for (var taps = 0; taps < 10 && !Game.Shows("PackOpening/Recap"); taps++)
        {
            Game.Click("PackOpening");
            Game.RunFor(Settling);
        }

        PictureOf("PackOpening/Recap", "pack-recap");
        Game.TapThroughRewardsUntil(() => Game.Shows("RewardPopup/Claim"));
        Picture("level-up");
        Game.ReturnFromMatchEnd();
    }
}
