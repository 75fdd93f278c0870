namespace Tumblewick.Playtest;

/// <summary>A defeat, a win that brings the hundredth trophy, and a match on the beach that is given up.</summary>
internal sealed class SecondStage(GameRun game, Album album) : Chapter(game, album)
{
    private const int TrophiesForTheBeach = 100;

    public override void Play()
    {
        Game.ClickWhenReady("Mode/1P");
        Game.StartMatchFromMenu();
        Finish(blueGoals: 1, redGoals: 2);
        Picture("defeat", after: 4);
        Game.ReturnFromMatchEnd();

        var profile = PlayerProfileManager.Instance;
        profile.ChangeTrophyAmount(TrophiesForTheBeach - 1 - profile.GetTrophyCount(), "debug", "debug");
        CurrencyManager.Instance.DequeueAllVisuals();
        Game.StartMatchFromMenu();
        Finish(blueGoals: 3, redGoals: 0);
        Game.TapThroughRewardsUntil(() => Game.CanClick("NewStage/OK"));
        Picture("new-stage");
        Game.Click("NewStage/OK");
        Game.ReturnFromMatchEnd();
        Picture("menu-second-stage", after: 2);

        Game.StartMatchFromMenu();
        Picture("beach-kick-off", after: 0.3);
        Scrimmage(seconds: 2);
        Picture("beach-play", after: 0);

        // A goal in the meantime would take the buttons from under the pointer.
        Match.SetTimeScale(0);
        Game.ClickWhenReady("Drawer/Handle");
        Peek("Drawer/Home", "leave-match", "LeaveMatch/Leave");
        Game.WaitForHandBack();
        Picture("forfeit", after: 1.5);
        Game.ReturnFromMatchEnd();
    }
}
