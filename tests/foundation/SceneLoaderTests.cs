/*
 * Drives the scene loader through covers, loads and unloads, and watches the crossfade's opacity
 * and the reported states. The constructor starts the managers and registers a scene "Next" with
 * one button, whose clickability tells whether the cover still blocks input. Transitions are
 * routines that advance only as the test runs frames, so each test decides how much time passes
 * between its checks. The last test uses the loader's states to see when frame rates are counted.
 */
using Tumblewick.Content;
using static Quarnell.Blocks.SceneLoading.SceneLoadingState;

namespace Tumblewick.Tests.Foundation;

public sealed class SceneLoaderTests : GameTest
{
    public SceneLoaderTests()
    {
        Game.StartManagers();
        Scenes.Register("Next", () => [Kit.Canvas("Next").With(Kit.Button("Go", "GO", Palette.Gold))]);
    }

    private static SceneLoader Loader => SceneLoader.Instance;

    /// <summary>
    /// Waits for the cover to close, but only starts its lifting, so that the caller can watch how
    /// long it stays.
    /// </summary>
    private void CoverAndClear()
    {
        var covering = Loader.Run(Loader.DoTransitionIn(TransitionType.Crossfade));
        Game.RunUntil(() => !covering.IsRunning, 1.5);
        Loader.Run(Loader.DoTransitionOut(TransitionType.Crossfade));
    }

    [Fact]
    public void A_scene_change_happens_wholly_behind_the_crossfade_even_while_time_is_frozen()
    {
        var cover = Loader.GetTransititon(TransitionType.Crossfade)!.Animator.Get<UiGroup>();
        List<(SceneLoadingState, float)> seen = [];
        Loader.OnSceneLoadingStateChanged += state => seen.Add((state, MathF.Round(cover.Alpha)));
        // With game time frozen, the change ends only if fades and waits run on real time.
        Time.Scale = 0;

        var change = Loader.Run(
            Loader.LoadSceneAsync("Next", "Splash", "Next", 2, TransitionType.Crossfade, TransitionType.Crossfade));
        // After the two seconds asked for as the fourth argument the scene is still not loaded; it
        // must follow within another half second.
        Game.RunFor(2);
        Assert.False(Scenes.IsLoaded("Next"));
        Game.RunUntil(() => Scenes.IsLoaded("Next"), 0.5);
        Assert.False(Game.CanClick("Go"));
        Game.RunUntil(() => !change.IsRunning, 0.5);

        // Opacity is rounded at each change of state: the old scene goes and the new one comes at
        // 1, and only Done is back at 0.
        Assert.Equal([(TransitioningIn, 0), (LoadingAsync, 1), (UnloadingOld, 1), (TransitioningOut, 1), (Done, 0)], seen);
        Assert.True(Scenes.Active.Name == "Next" && !Scenes.IsLoaded("Splash") && Game.CanClick("Go"));
    }

    [Fact]
    public void The_cover_lifts_once_the_pictures_announced_behind_it_are_baked_or_after_three_seconds()
    {
        var cover = Loader.GetTransititon(TransitionType.Crossfade)!.Animator.Get<UiGroup>();
        var baker = new StandInBaker { IsBehind = true };
        IPictureBaker.Current = baker;
        try
        {
            CoverAndClear();
            Game.RunFor(1);
            Assert.Equal(1, cover.Alpha);
            baker.IsBehind = false;
            Game.RunUntil(() => cover.Alpha == 0, 0.5);

            // Groundwork that never ends.
            baker.IsBehind = true;
            CoverAndClear();
            // Just short of the three-second limit the cover is still closed, and soon after it
            // lifts although the baker remains behind.
            Game.RunFor(2.9);
            Assert.Equal(1, cover.Alpha);
            Game.RunUntil(() => cover.Alpha == 0, 0.5);
        }
        finally
        {
            // The baker is static, so it is cleared even when an assertion fails.
            IPictureBaker.Current = null;
        }
    }

    [Fact]
    public void What_needs_no_doing_takes_no_frame()
    {
        // No frame is run here, so each routine has to finish within Run itself.
        Assert.False(Loader.Run(Loader.LoadSceneAdditive("Splash")).IsRunning);
        Assert.False(Loader.Run(Loader.UnloadScene("Next")).IsRunning);
        Assert.False(Loader.Run(Loader.DoTransitionIn(TransitionType.None)).IsRunning);
    }

    [Fact]
    public void The_frame_rate_is_not_measured_during_a_scene_change()
    {
        var settings = GameSettingsManager.Instance;
        Game.RunFor(1.1);
        Assert.Equal(60, settings.GetAverageFps());

        Loader.SetState(LoadingAsync);
        Game.RunFrame(seconds: 3);
        Loader.SetState(Done);
        // Had the three-second frame counted, the average would have changed by now. Nine frames
        // of 0.05 s leave it at 60; the tenth completes half a second and gives 1 / 0.05 = 20.
        for (var frame = 0; frame < 9; frame++) Game.RunFrame(seconds: 0.05);
        Assert.Equal(60, settings.GetAverageFps());

        Game.RunFrame(seconds: 0.05);
        Assert.Equal(20, settings.GetAverageFps());
    }

    private sealed class StandInBaker : IPictureBaker
    {
        public bool IsBehind { get; set; }

        public void Prepare(Sprite sprite)
        {
        }

        public void Release(Sprite sprite)
        {
        }
    }
}
