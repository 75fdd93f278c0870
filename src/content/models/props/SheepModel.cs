/*
 * Models a sheep from blobs, spheres and capsules and paints it into a sprite when the class is
 * initialised. Legs, fleece and head go into one mesh builder in turn; the head is modelled around
 * its own origin, then placed and tilted as a unit. The painting callback reads the static colours
 * and centres, so these must be set before it runs.
 */
namespace Tumblewick.Content;

/// <summary>A startled sheep, round enough to fill the circle that it collides as.</summary>
public static class SheepModel
{
    /// <summary>
    /// No shape here is scaled by this number, so model and radius have to be matched by hand. The
    /// hooves' undersides, for instance, are set at -1.14 - 0.14 = -1.28.
    /// </summary>
    public const float Radius = 1.35f;

    private static readonly Color Wool = Color.Hex(0xFFFDF6), Skin = Palette.Night.Light, Blush = Color.Hex(0xFFA9C0);
    private static readonly Vector3 FleeceCentre = new(-0.08f, 0.14f, 0), HeadCentre = new(0.72f, 0.22f, 0.95f);

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below the colours and centres
    /// that its shapes use.
    /// </summary>
    public static Sprite Picture { get; } = new Easel(Eye: new(0, 3, 24.5f), Origin: default, Density: 96, InkWidth: 0.07f)
        .Paint(Finish.Matte with { Shade = 0.7f }, m =>
        {
            Legs(m);
            Fleece(m);
            m.Place(HeadCentre, new(0, 14, -8), () => Head(m));
        });

    private static void Legs(MeshBuilder m)
    {
        foreach (var (x, z) in new[] { (-0.55f, 0.35f), (-0.25f, -0.35f), (0.2f, 0.35f), (0.5f, -0.35f) })
        {
            // The factor splays the legs: one that starts at x -0.55 ends at -0.715.
            var hoof = new Vector3(x * 1.3f, -1.14f, z);
            m.Capsule(new(x, -0.5f, z), hoof, 0.13f, Skin);
            m.Blob(hoof, new(0.19f, 0.14f, 0.19f), Palette.Night.Dark, power: 3);
        }
    }

    private static void Fleece(MeshBuilder m)
    {
        const int Curls = 11;
        m.Blob(FleeceCentre, new(1.0f, 0.86f, 0.8f), Wool);
        for (var i = 0; i < Curls; i++)
        {
            // Squashes a circle of evenly spaced points into an oval; curl 0 lands at x -0.08 +
            // 0.88 = 0.8.
            var around = Vector2.UnitX.Turned(360f * i / Curls) * new Vector2(0.88f, 0.72f);
            // Eleven is odd, so the large curls 10 and 0 are neighbours.
            m.Sphere(FleeceCentre + around.WithZ(), i % 2 == 0 ? 0.42f : 0.37f, Wool);
        }

        // The curls on its flank get a finer line, or they would read as holes.
        m.With(m.Finish with { Ink = 0.35f }, () =>
        {
            foreach (var (x, y) in new[] { (-0.5f, 0.22f), (-0.08f, 0.4f), (-0.36f, -0.26f), (0.1f, -0.16f) })
            {
                m.Sphere(FleeceCentre + new Vector3(x, y, 0.56f), 0.36f, Wool);
            }
        });
        m.Sphere(new(-1.3f, 0.5f, 0.1f), 0.22f, Wool);
    }

    private static void Head(MeshBuilder m)
    {
        m.Blob(default, new(0.47f, 0.56f, 0.42f), Skin, power: 2.3f);
        foreach (var side in new[] { -1, 1 })
        {
            m.Place(new(side * 0.62f, 0.14f, 0), new(0, 0, side * -24), () =>
            {
                m.Blob(default, new(0.3f, 0.15f, 0.1f), Skin);
                m.With(Finish.Flat, () => m.Blob(new(side * 0.03f, 0, 0.08f), new(0.18f, 0.07f, 0.05f), Blush));
            });
            // Both pupils shift towards the nose, but the left one sinks while the right one
            // rises, which gives the startled look.
            Eye(m, new(side * 0.2f, 0.12f, 0.35f), look: new(-side * 0.03f, side * 0.025f));
        }

        foreach (var (x, y) in new[] { (-0.26f, 0.5f), (0.26f, 0.5f), (0, 0.6f) }) m.Sphere(new(x, y, 0.14f), 0.22f, Wool);
        m.With(Finish.Flat with { Detail = 12 }, () =>
        {
            m.Blob(new(0, -0.17f, 0.42f), new(0.11f, 0.07f, 0.05f), Blush);
            m.Blob(new(0, -0.36f, 0.35f), new(0.08f, 0.08f, 0.05f), Palette.Ink);
        });
        m.With(Finish.Shiny with { Ink = 0.7f }, () => m.Sphere(new(0, -0.7f, 0.1f), 0.16f, Palette.Gold.Base));
    }

    private static void Eye(MeshBuilder m, Vector3 at, Vector2 look)
    {
        m.With(new Finish(Ink: 0.45f, Detail: 16, Shade: 0), () => m.Blob(at, new(0.18f, 0.2f, 0.12f), Palette.White));
        m.With(Finish.Flat with { Detail = 12 }, () => m.Blob(at + look.WithZ(0.11f), new(0.075f, 0.085f, 0.04f), Palette.Ink));
    }
}
