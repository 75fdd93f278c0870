/*
 * Models the soccer balls and the American football, and gives the football's outline as a
 * polygon. The football's rings, laces and outline all rest on OvalRadiusAt, so a change to the
 * three Oval constants reaches them together. Panelled works out its pattern from the corners of
 * an icosahedron and pushes each point out to the sphere. Leather is handed to the models as the
 * class initialises, so it must stay above them.
 */
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

internal static class BallModels
{
    public const float Radius = 0.9f;

    private const float OvalHalfLength = 1.25f, OvalRadius = 0.76f;

    /// <summary>Below 2 a blob grows points.</summary>
    private const float OvalPower = 1.75f;

    private static readonly Finish Leather = new(1.15f, 28, Glossy: true, Shade: 0.8f);

    /// <summary>None is in a team's colour.</summary>
    public static Model[] Soccer { get; } = [Panelled(White, Night), Panelled(White, Violet), Panelled(Gold.Light, Night)];

    /// <summary>The American football, lying along x with its laces to the viewer.</summary>
    public static Model Oval { get; } = new(Leather, m =>
    {
        m.Blob(default, new(OvalHalfLength, OvalRadius, OvalRadius), Hex(0xC8672E), OvalPower);
        m.Finish = Finish.Trim with { Detail = 24 };
        // A ring lies around y until this quarter turn puts it around x. Taking 0.02 off the
        // radius sinks the stripe partly into the leather.
        foreach (var x in (float[])[-0.7f, 0.7f])
            m.Place(new(x, 0, 0), new(0, 0, 90), () => m.Ring(default, OvalRadiusAt(x) - 0.02f, 0.045f, White, 2));
        m.Cord(t => OnOval(0.9f * t - 0.45f, 0.2f), 6, 0.05f, White);
        foreach (var x in (float[])[-0.3f, -0.1f, 0.1f, 0.3f]) m.Cord(t => OnOval(x, 0.02f + 0.36f * t), 3, 0.045f, White);
    });

    /// <summary>With a corner at each end and on each side, so that it never lies flat for long.</summary>
    public static Vector2[] OvalOutline { get; } =
    [
        .. new[] { 1, -1 }.SelectMany(side =>
            new[] { -OvalHalfLength, -0.8f, 0, 0.8f }.Select(x => new Vector2(x, OvalRadiusAt(x)) * side)),
    ];

    /// <summary>
    /// Solves (|x| / OvalHalfLength)^p + (r / OvalRadius)^p = 1 for r, with p as OvalPower. It
    /// gives 0.76 at x = 0, about 0.54 at 0.8 and 0 at the tips; beyond them the result is NaN.
    /// </summary>
    private static float OvalRadiusAt(float x) =>
        OvalRadius * MathF.Pow(1 - MathF.Pow(MathF.Abs(x) / OvalHalfLength, OvalPower), 1 / OvalPower);

    /// <summary>
    /// Finds the point on the viewer's side, taking the cross-section as a circle. y must not
    /// exceed the radius at x, or the root is NaN.
    /// </summary>
    private static Vector3 OnOval(float x, float y) => new(x, y, MathF.Sqrt(OvalRadiusAt(x) * OvalRadiusAt(x) - y * y));

    /// <summary>A sphere with a pentagon on each corner of an icosahedron and a seam along each edge.</summary>
    private static Model Panelled(Color leather, Ramp patches) => new(Leather, m =>
    {
        // Neighbouring corners are 2 apart and the next nearest about 3.24, so 2.01 picks the five
        // neighbours and allows for rounding.
        const float Phi = 1.618034f, Edge = 2.01f;
        Vector3[] corners =
        [
            .. from a in new[] { -1f, 1 }
               from b in new[] { -Phi, Phi }
               from corner in new Vector3[] { new(0, a, b), new(a, b, 0), new(b, 0, a) }
               select corner,
        ];

        m.Sphere(default, Radius, leather);
        m.Finish = Finish.Trim;
        foreach (var corner in corners)
        {
            var neighbours = corners.Where(other => other != corner && Vector3.Distance(corner, other) < Edge).ToArray();
            foreach (var (index, a) in neighbours.Index())
            {
                // Draws half a seam, from 0.3 to 0.5 of the edge; the neighbour's own turn draws
                // the other half. It starts just inside the patch, which ends at a third.
                m.Cord(t => OnBall(Vector3.Lerp(corner, a, 0.3f + 0.2f * t)), 2, 0.02f, patches.Light);
                // Skipping the earlier neighbours takes each pair once, so five triangles make up
                // the pentagon.
                foreach (var b in neighbours.Skip(index + 1).Where(b => Vector3.Distance(a, b) < Edge))
                {
                    m.Surface(2, 3, patches.Dark, (u, v) =>
                    {
                        var point = OnBall(Vector3.Lerp(corner, Vector3.Lerp(a, b, u), v / 3));
                        return (point, point);
                    });
                }
            }
        }

        // The extra 0.8 percent lifts patches and seams clear of the leather sphere.
        static Vector3 OnBall(Vector3 direction) => Vector3.Normalize(direction) * Radius * 1.008f;
    });
}
