/*
 * Checks small display helpers by setting their fields, running frames and comparing the resulting
 * positions, scales, offsets or counts with worked numbers.
 */
using Tumblewick.Content;

namespace Tumblewick.Tests.Foundation;

public sealed class DisplayTests : EngineTest
{
    [Fact]
    public void A_buttons_face_is_lowered_while_it_is_held()
    {
        var button = Kit.Button("Go", "GO", Palette.Gold);
        var caption = button.Child("Caption");
        button.Add(new MoveContentWithButtonPress { _autoAddEventTriggers = true, _amount = 6, contents = [caption] });
        Kit.Canvas("Screen").With(button).Enter();
        var rest = caption.Transform.LocalPosition;

        Host.Press("Go");
        Assert.Equal(rest.Y - 6, caption.Transform.LocalPosition.Y);
        Host.Release();
        // The whole position is compared here, not just the height, so the caption must come back
        // exactly to where it was.
        Assert.Equal(rest, caption.Transform.LocalPosition);
    }

    /// <summary>
    /// The canvas is 1280 by 720 and the image 1000 by 500: 1280 / 1000 is 1.28 and 720 / 500 is
    /// 1.44. AutoSelect gives the larger here, with which the image covers the canvas both ways.
    /// </summary>
    [Theory]
    [InlineData(ScaleImageToFillCanvas.FillType.MatchWidth, 1.28f)]
    [InlineData(ScaleImageToFillCanvas.FillType.MatchHeight, 1.44f)]
    [InlineData(ScaleImageToFillCanvas.FillType.AutoSelect, 1.44f)]
    public void An_image_is_scaled_evenly_to_its_canvas(ScaleImageToFillCanvas.FillType fill, float scale)
    {
        var canvas = Kit.Canvas("Screen").With(Kit.Box("Image", 1000, 500).As(out var image));
        canvas.With(new ScaleImageToFillCanvas { _canvas = canvas.Rect, _image = image.Rect, _fillType = fill }).Enter();
        Host.RunFrame();

        Assert.Equal(new Vector3(scale), image.Transform.LocalScale);
    }

    [Fact]
    public void The_safe_area_is_still_watched_after_its_first_watcher_has_gone()
    {
        static SceneObject Fitted() => Kit.Canvas("Screen").With(Kit.Group("SafeArea")).With(new CanvasSafeAreaHelper()).Enter();
        SceneObject[] canvases = [Fitted(), Fitted(), Fitted()];
        var notices = 0;
        CanvasSafeAreaHelper.OnResolutionOrOrientationChanged.AddListener(() => notices++);
        // The first watcher goes before the screen changes, so the change has to be noticed
        // without it.
        canvases[0].Destroy();
        Host.RunFrame();

        (Screen.SafeArea, Screen.Resolution) = (new(64, 0, 1152, 720), new(1920, 1080));
        Host.RunFrames(2);

        Assert.All(canvases[1..], canvas => Assert.Equal(64, canvas.Child("SafeArea").Rect.ScreenRect.X, 0.01));
        // Two canvases still watch and two screen values changed, yet the shared event must fire
        // just once.
        Assert.Equal(1, notices);
    }

    [Fact]
    public void An_outline_is_as_many_pixels_wide_as_it_was_told_and_fades_faster_than_its_text()
    {
        Screen.Resolution = new(2560, 1440);
        var camera = new SceneObject("Camera") { new Camera() }.At(0, 0, 20).Enter().Get<Camera>();
        var text = new SceneObject("Text")
        {
            new WorldText { Text = "GOAL", Color = Color.White.Alpha(0.5f) },
            new TextMeshOutline { pixelSize = 2, resolutionDependant = true },
        }.Enter();
        Host.RunFrame();

        var rightCopy = text.Children[2].Get<WorldText>();
        // WorldToScreen answers in screen units, so the factor below turns the shift into pixels.
        // With resolutionDependant set, a pixelSize of 2 comes to 4 pixels at 2560 by 1440.
        var shift = camera.WorldToScreen(rightCopy.Transform.Position) - camera.WorldToScreen(text.Transform.Position);
        Assert.Equal(4, shift.X * Screen.Resolution.X / Screen.Width, 0.01);
        // Eight copies surround the text, and where the text has an alpha of 0.5 they have 0.25.
        Assert.Equal((8, "GOAL", Color.Black.Alpha(0.25f)), (text.Children.Count, rightCopy.Text, rightCopy.Color));
    }

    [Fact]
    public void A_texture_scrolls_in_steps_and_takes_one_more_after_it_is_disabled()
    {
        var material = new Material();
        var scroller = new UVScroller { frameRate = 0.5f, direction = new(1, -2) };
        new SceneObject("Water") { new SpriteRenderer { Material = material }, scroller }.Enter();
        // Each step adds half the direction, (0.5, -1), after 0.5 seconds, so 1.2 seconds hold two
        // steps. The step still pending when the scroller is disabled lands as well, giving (1.5,
        // -3), and the rest of the 3 seconds adds nothing.
        Host.RunFor(1.2);
        Assert.Equal(new(1, -2), material.TextureOffset);

        scroller.Enabled = false;
        Host.RunFor(3);
        Assert.Equal(new(1.5f, -3), material.TextureOffset);
    }

    [Fact]
    public void Random_bursts_begin_after_a_wait_and_reach_both_ends_of_their_range()
    {
        // Particles live for 100 seconds, so none dies during the test and the growth of the count
        // within a frame is the size of a burst.
        var emitter = Live(new ParticleEmitter { Style = new() { Seconds = (100, 100) } });
        Live(new ParticleRandomInterval { minWaitTime = 0.1f, maxWaitTime = 0.2f, maxParticles = 3, ParticleSystems = [emitter] });
        Host.RunFor(0.1);
        Assert.Equal(0, emitter.Count);

        SortedSet<int> bursts = [];
        while (Time.Game < 5)
        {
            var before = emitter.Count;
            Host.RunFrame();
            bursts.Add(emitter.Count - before);
        }

        // Bursts are at least 0.1 seconds apart, so a frame holds one at most. Frames between
        // bursts also supply the 0.
        Assert.Equal([0, 1, 2, 3], bursts);
    }
}
