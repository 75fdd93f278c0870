/*
 * Follows the game from launch to menu, with services that work, fail or never answer, and with
 * the development build's extra screens. Most tests let the managers start or pass the consent
 * step and then read scenes, states and texts. The last three leave that path and check the rules
 * for single instances: what happens to a second one, to one looked up early and to one that is
 * missing.
 */
using Tumblewick.Content;
using Tumblewick.Services;

namespace Tumblewick.Tests.Foundation;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void The_states_come_in_order_and_the_managers_outlive_their_scenes()
    {
        List<BootstrapState> states = [];
        Game.Start();
        // Subscribed only after Start, so states reached before this point are not in the list
        // compared below.
        GameBootstrapper.Instance.OnBootstrapStateChanged += states.Add;
        Game.RunUntil(() => Alerts.IsShowing);
        // Collected while the start-up scenes are still loaded, so that the same objects can be
        // checked once those scenes are gone.
        var managers = Scenes.FindAll<ManagerBase>();
        Assert.True(PopupManager.Initialized);

        Game.PassConsent();
        Game.FinishLoading();
        Game.RunFrames(6);

        Assert.Equal([BootstrapState.LateInitialization, BootstrapState.InitializationDone], states);
        Assert.DoesNotContain(Scenes.Loaded, scene => scene.Name is "Splash" or "Managers" or "PostTOSManagers");
        Assert.All(managers, manager => Assert.True(manager.IsLive));
        Assert.True(PopupManager.Instance.Canvas.IsLive);
    }

    /// <summary>
    /// Failing services cost next to no time, as a failure is an answer; only silence runs into a
    /// limit. With all of them silent the start still takes about 5 s and not the sum of both
    /// waits, so the waits overlap.
    /// </summary>
    [Theory]
    [InlineData(ServiceHealth.Working, ServiceHealth.Working, 0, 0.5)]
    [InlineData(ServiceHealth.Failing, ServiceHealth.Failing, 0, 0.5)]
    [InlineData(ServiceHealth.Working, ServiceHealth.Silent, 4.5, 5)]
    [InlineData(ServiceHealth.Silent, ServiceHealth.Working, 5, 5.25)]
    [InlineData(ServiceHealth.Silent, ServiceHealth.Silent, 5, 5.25)]
    public void No_service_holds_start_up_for_long(ServiceHealth remote, ServiceHealth others, double earliest, double latest)
    {
        var services = Game.Services;
        services.RemoteConfig.Health = remote;
        services.Social.Health = services.Backend.Health = services.AppStore.Health = services.VideoAds.Health = others;

        Game.StartManagers();

        Assert.InRange(Time.Real, earliest, latest);
        // Without an answer from the services the defaults stay: no consent, and the id "anon".
        Assert.Equal(others == ServiceHealth.Working, PrivacyManager.Instance.ConsentGiven);
        Assert.Equal(others == ServiceHealth.Working, PrivacyManager.Instance.PseudoAnonymousAnalyticsId != "anon");
    }

    [Fact]
    public void A_development_build_waits_in_its_menu_and_then_shows_the_debug_view()
    {
        Game.IsDevelopment = true;
        TumblewickApp.Launch(Game.Services);
        Game.RunFor(1);
        Assert.Equal("DeveloperMenu", Assert.Single(Scenes.Loaded).Name);
        Assert.Equal("v1.0.0b1", Game.Text("DeveloperMenu/Version"));

        Game.Click("PopupTest");
        Game.ClickWhenReady("Queue");
        Game.Click("Stack");
        // The stacked popup was asked for last but is answered first; the queued one gets its turn
        // afterwards, and then none is left.
        Game.Click("Stacked/Yes");
        Game.Click("Queued/No");
        Assert.Equal("PopupManager: Initialized", Game.Text("PopupTest/State"));
        Assert.Null(PopupManager.Instance.GetActivePopup());

        Game.Click("Back");
        Game.ClickWhenReady("StartGame");
        // Consent is still open, so the state text stands still, while the frame counter has had
        // over a second to arrive at a figure.
        Game.RunFor(1.2);
        Assert.Equal(("Confirming TOS...", "60 FPS"), (Game.Text("DebugView/State"), Game.Text("DebugView/Fps")));
        Game.Tap(Key.H);
        Assert.False(Game.Shows("DebugView"));
    }

    [Fact]
    public void A_development_build_without_the_menu_reloads_the_splash_and_asks_only_once()
    {
        Game.IsDevelopment = true;
        TumblewickApp.Install(Game.Services);
        // Registered before LoadAlone, which builds the scene from it. The flag is cleared on the
        // built roots before they are handed over, and the null check passes over roots without a
        // bootstrapper.
        Scenes.Register("Splash", () => SplashScene.Build().Select(root =>
        {
            root.Find<GameBootstrapper>()?.UseDevelopmentMenu = false;
            return root;
        }));
        Scenes.LoadAlone("Splash");

        Game.PassConsent();
        // Had the reloaded splash asked for consent again, an alert would be showing now.
        Assert.False(Alerts.IsShowing);
        Game.FinishLoading();
    }

    [Fact]
    public void A_second_manager_takes_only_itself_away_and_a_second_singleton_its_whole_object()
    {
        Game.StartManagers();
        var (saves, loader) = (SaveGameManager.Instance, SceneLoader.Instance);
        var withManager = new SceneObject("Manager") { new SaveGameManager() }.Enter();
        var withSingleton = new SceneObject("Singleton") { new SceneLoader() }.Enter();
        Game.RunFrame();

        Assert.Equal((saves, loader), (SaveGameManager.Instance, SceneLoader.Instance));
        // The object around a second manager lives on, empty, so whatever else it carried would
        // stay; a second singleton takes its object and everything on it along.
        Assert.True(withManager.IsAlive() && withManager.Components.Count == 0);
        Assert.False(withSingleton.IsAlive());
    }

    [Fact]
    public void A_singleton_that_is_found_before_it_is_created_does_not_take_itself_for_a_second()
    {
        var loader = new SceneLoader();
        // The order matters: Asker is created first and looks the loader up before the loader's
        // own creation has run. The loader then finds an instance already known, which is itself,
        // and must not remove it.
        new SceneObject("Both") { new Asker(), loader }.Enter();
        Game.RunFrame();

        Assert.True(loader.IsLive && SceneLoader.Initialized);
    }

    [Fact]
    public void A_missing_singleton_is_an_error_except_while_quitting()
    {
        Game.ExpectError("Couldn't find an instance of type SceneLoader");
        Assert.Null(SceneLoader.Instance);
        Game.Quit();
        Assert.Null(SceneLoader.Instance);

        // One entry for two failed lookups: the one after Quit returned null without logging.
        Assert.Single(Game.Logged);
    }

    private sealed class Asker : Component
    {
        protected override void WhenCreated() => Assert.NotNull(SceneLoader.Instance);
    }
}
