/*
 * Checks that a shadow keeps to the ground below its caster, shrinks as the caster rises, and
 * comes and goes in the same frame as the caster. Each test enters live objects, runs a counted
 * number of frames, then reads the shadow by its name or from the draw list. The frame counts are
 * part of what is tested, since two of the tests turn on what one single frame shows.
 */
namespace Tumblewick.Tests.Match;

public sealed class DropShadowTests : EngineTest
{
    [Fact]
    public void A_shadow_follows_on_the_ground_shrinks_with_height_and_goes_with_its_caster()
    {
        Rink.Bounds().Enter();
        var caster = Live(new DropShadow { _shadowPrefab = new("Shadow") });
        (Vector2 Caster, float X, float Scale)[] cases =
            [(new(1, 1.5f), 1, 1), (new(-4, 3), -4, 2f / 3), (new(7, 10), 7, 0.35f), (new(500, 3), 7, 0.35f)];

        // The order of the cases counts. At x 500, beyond the rink, the shadow stays as the third
        // case left it, at x 7 and scale 0.35, although a height of 3 gave 2/3 in the second case.
        foreach (var (place, x, scale) in cases)
        {
            caster.Transform.Position = place.WithZ();
            Host.RunFrames(2);
            var shadow = Scenes.FindNamed("Shadow")!.Transform;
            Assert.Equal(x, shadow.Position.X, 0.001f);
            Assert.Equal(0.1f, shadow.Position.Y, 0.02f);
            Assert.Equal(scale, shadow.LocalScale.X, 0.01f);
        }

        caster.Object.Destroy();
        Host.RunFrames(2);
        Assert.Null(Scenes.FindNamed("Shadow"));
    }

    [Fact]
    public void A_caster_that_comes_in_the_middle_of_a_frame_has_its_shadow_in_place_when_that_frame_is_drawn()
    {
        Rink.Bounds().Enter();
        Live(new SpawnsInItsFrame(() =>
        {
            var ball = new SceneObject("Ball") { new DropShadow { _shadowPrefab = new("Shadow") } };
            ball.Transform.Position = new Vector2(7, 10).WithZ();
            return ball;
        }));
        Host.RunFrame();

        var shadow = Scenes.FindNamed("Shadow")!.Transform;
        Assert.Equal(7, shadow.Position.X, 0.001f);
        Assert.Equal(0.35f, shadow.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_shadow_is_not_drawn_in_the_frame_that_its_caster_goes()
    {
        var list = new DrawList();
        Live(new Camera());
        var caster = Live(new DropShadow { _shadowPrefab = new("Shadow") { new SpriteRenderer { Sprite = new Painting(Vector2.One, _ => { }) } } });
        Host.RunFrame();
        // Joined after the first frame, so composing into the list begins with the frame in which
        // the caster goes.
        GameLoop.Join(FrameStage.Draw, () => Compositor.Compose(list));

        caster.Object.Destroy();
        Host.RunFrame();

        Assert.DoesNotContain(list.Batches.ToArray(), batch => batch.Picture is Painting);
    }

    /// <summary>As the game's spawners do: in its own frame, after the frame's other objects have had theirs.</summary>
    private sealed class SpawnsInItsFrame(Func<SceneObject> build) : Component
    {
        private bool spawned;

        protected override void EachFrame()
        {
            if (spawned) return;
            spawned = true;
            build().Enter();
        }
    }
}
