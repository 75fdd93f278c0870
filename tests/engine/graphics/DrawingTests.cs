/*
 * Checks what ends up in a draw list: the order and choice of pictures, the shapes of sliced
 * frames and lettering, when models are built, and how particles age. Tests either draw straight
 * into the list in flat mode or fill the scene and have the compositor fill the list. They then
 * read the batches to learn which pictures were drawn, or the vertices to learn where. Running
 * frames alone draws nothing into this list unless a test joins the draw stage.
 */
namespace Tumblewick.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    private readonly DrawList list = new();

    [Fact]
    public void The_world_is_drawn_by_order_then_from_far_to_near_without_what_is_hidden()
    {
        Sprite Place(float z, int order = 0, int layer = 0, bool enabled = true)
        {
            // A new painting for each thing gives each its own picture, by which it is recognised
            // in the batches.
            var sprite = new Painting(Vector2.One, _ => { });
            new SceneObject("Thing") { new SpriteRenderer { Sprite = sprite, Order = order, Enabled = enabled } }
                .At(0, 0, z).OnLayer(layer).Enter();
            return sprite;
        }

        Live(new Camera { Layers = ~(1 << 5) });
        // Entered in an order other than the expected one, so sorting is what puts them right.
        // Order outranks depth: the thing at z = -50 comes last because of its order 1. The two at
        // z = -1 tie and keep the order in which they entered.
        var (top, near, far, alsoFar) = (Place(-50, order: 1), Place(1), Place(-1), Place(-1));
        // The camera's mask leaves out layer 5.
        Place(0, layer: 5);
        Place(0, enabled: false);

        Compositor.Compose(list);

        Assert.Equal([far, alsoFar, near, top], list.Batches.ToArray().Select(batch => batch.Picture));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thing_replaced_within_a_frame_is_not_drawn_beside_its_replacement(bool onCanvas)
    {
        (SceneObject Thing, Sprite Picture) Place()
        {
            var sprite = new Painting(Vector2.One, _ => { });
            var thing = onCanvas ? Kit.Canvas("Screen").With(Kit.Picture("Picture", sprite))
                : new SceneObject("Thing") { new SpriteRenderer { Sprite = sprite } };
            return (thing.Enter(), sprite);
        }

        Live(new Camera());
        var old = Place().Thing;
        // Lets the old thing live through a frame before it is replaced.
        Host.RunFrame();
        // Composing inside the frame catches the moment when the old thing is already destroyed
        // and the new one has only just entered.
        GameLoop.Join(FrameStage.Draw, () => Compositor.Compose(list));

        old.Destroy();
        var replacement = Place().Picture;
        Host.RunFrame();

        // Other kinds of picture in the batches are left out of the comparison.
        Assert.Equal([replacement], list.Batches.ToArray().Select(batch => batch.Picture).OfType<Painting>());
    }

    /// <summary>
    /// The corner is 36 where there is room. In an area 40 high two of them would need 72, so they
    /// shrink to half the height, 20.
    /// </summary>
    [Theory]
    [InlineData(300, 100, 36)]
    [InlineData(300, 40, 20)]
    public void A_nine_slice_fills_its_area_and_keeps_its_corners_square(float width, float height, float corner)
    {
        list.BeginFlat();
        list.Sliced(Art.Frame("ui/button"), new(10, 20, width, height), Color.White);

        var quads = Quads();
        Assert.Equal(new Rect(10, 20, corner, corner), quads[0]);
        // The areas of the pieces add up to the whole, so there is no hole in the middle or along
        // the edges.
        Assert.Equal(width * height, quads.Sum(quad => quad.Width * quad.Height), 0.01f);
        Assert.Single(list.Batches.ToArray());
    }

    [Theory]
    [InlineData("Wide 0123")]
    [InlineData("MäkeläÅ")]
    [InlineData("Иван∞")]
    public void Lettering_is_as_wide_as_it_measures_and_centred_on_its_place(string text)
    {
        list.BeginFlat();
        list.Text(text, new(500, 300), 100, TextStyle.Label(Color.White));

        var (quads, width) = (Quads(), Font.Measure(text, 100));
        // Spaces take up width but draw no quad.
        Assert.Equal(text.Count(letter => letter != ' '), quads.Length);
        // Eight units of tolerance allow for the space between a letter's measured width and its
        // drawn edge.
        Assert.Equal(500 - width / 2, quads.Min(quad => quad.X), tolerance: 8f);
        Assert.Equal(500 + width / 2, quads.Max(quad => quad.Max.X), tolerance: 8f);
        Assert.Equal(300, quads[0].Centre.Y, tolerance: 2f);
        // Were the letters missing from the font, the text would measure like a row of question
        // marks.
        Assert.NotEqual(Font.Measure(new string('?', text.Length), 100), width);
    }

    /// <summary>
    /// The emoji takes two chars in a C# string but must count as one missing character, so three
    /// characters measure as "a" and two marks.
    /// </summary>
    [Fact]
    public void What_the_font_lacks_is_one_question_mark_each() => Assert.Equal(Font.Measure("a??", 20), Font.Measure("a漢😀", 20));

    [Fact]
    public void A_model_is_not_built_until_somebody_looks()
    {
        var builds = 0;
        // The count goes up each time the model is built and also serves as the sphere's radius.
        var model = new Model(m => m.Sphere(default, ++builds, Color.White));
        Live(new Camera());
        Live(new SpriteRenderer { Sprite = new Easel(new(0, 0, 20), default, Density: 10).Paint(model) });
        Live(new MeshRenderer { Model = model });

        Host.RunFrames(3);
        Assert.Equal(0, builds);

        Compositor.Compose(list);
        // A painted sprite and a mesh renderer both show the model, yet it is built once.
        Assert.Equal(1, builds);
    }

    [Fact]
    public void Particles_wait_in_frozen_time_unless_they_fly_in_real_time()
    {
        var style = new ParticleStyle { Seconds = (1, 1) };
        var frozen = Live(new ParticleEmitter { Style = style, Burst = 5, Rate = 60, PlaysWhenEnabled = true });
        var real = Live(new ParticleEmitter
        {
            Style = style,
            Rate = 60,
            Duration = 0.5f,
            PlaysWhenEnabled = true,
            UsesRealTime = true
        });
        Time.Scale = 0;

        Host.RunFor(0.9);
        // 60 a second for 0.5 s makes about 30, and none has reached the end of its one-second
        // life at 0.9 s.
        Assert.InRange(real.Count, 29, 31);

        Host.RunFor(0.7);
        // At 1.6 s the last real-time particles, born at about 0.5 s, are gone. The frozen emitter
        // still has its burst of 5 and has added none.
        Assert.Equal((5, 0), (frozen.Count, real.Count));
    }

    [Fact]
    public void A_particle_with_a_target_arrives_as_its_life_ends()
    {
        var style = new ParticleStyle { Seconds = (1, 1), Speed = (50, 50), Gravity = new(0, -20), Drag = 2, Fade = 0 };
        Live(new Camera());
        Live(new ParticleEmitter { Style = style, Target = new SceneObject("Bar").At(300, 400).Enter().Transform }).Emit(1);

        // One long frame and 53 of a sixtieth make about 0.98 s, just before the life of one
        // second ends. The particle must still be there to be measured, despite speed, gravity and
        // drag that pull it elsewhere.
        Host.RunFrame(0.1);
        Host.RunFrames(53);
        Compositor.Compose(list);

        Assert.InRange(Vector2.Distance(new(300, 400), Assert.Single(Quads()).Centre), 0, 30);
    }

    /// <summary>
    /// Each quad has four vertices in a row; the first and third are opposite corners and so give
    /// its rectangle.
    /// </summary>
    private Rect[] Quads() =>
        [.. list.Vertices.ToArray().Chunk(4).Select(corners => Rect.Between(corners[0].Position.XY(), corners[2].Position.XY()))];
}
