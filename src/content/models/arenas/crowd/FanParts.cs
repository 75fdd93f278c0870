/*
 * Paints the parts of a fan once, for Crowd to stamp wherever one sits. Body, head, hair and face
 * share an origin at the seat, so one matrix places them together, while the arm turns about its
 * own origin at the shoulder. All go through the same Easel, which gives them one view and
 * density.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>The cutouts that the whole crowd shares. All but the faces are white, to be tinted.</summary>
internal static class FanParts
{
    /// <summary>
    /// Static initialisers run in the order written, so this has to stay above the cutouts, whose
    /// Paint calls read it.
    /// </summary>
    private static readonly Easel Easel = new(Eye: new(0, 6, 40), Origin: default, Density: 48);

    public static Cutout Body { get; } = Paint(m => m.Blob(new(0, 0.35f, 0), new(0.62f, 0.95f, 0.5f), White, power: 2.4f));

    public static Cutout Head { get; } = Paint(m => AddSkull(m, White));

    /// <summary>Hangs from the shoulder.</summary>
    public static Cutout Arm { get; } = Paint(m => m.Capsule(default, new(0, -1, 0), 0.13f, White, 0.18f));

    /// <summary>
    /// Crowd matches the number of a Hairdo with an index here, so the values have to run from 0
    /// without gaps. The same goes for FanFace below.
    /// </summary>
    public static Cutout[] Hairdos { get; } = [.. Enum.GetValues<Hairdo>().Select(hairdo => Paint(m => AddHair(m, hairdo)))];

    public static Cutout[] Faces { get; } = [.. Enum.GetValues<FanFace>().Select(face => Paint(m => AddFace(m, face)))];

    private static Cutout Paint(Action<MeshBuilder> shapes) => Easel.Paint(new(0, 24, Shade: 0.7f), shapes);

    private static void AddSkull(MeshBuilder m, Color color) => m.Sphere(new(0, 1.6f, 0.05f), 0.54f, color);

    private static void AddHair(MeshBuilder m, Hairdo hairdo)
    {
        // A clear skull hides the hair that lies inside and behind it.
        AddSkull(m, Color.Clear);
        m.Blob(new(0, 1.85f, hairdo == Hairdo.BobbleHat ? 0 : -0.08f), new(0.57f, 0.47f, 0.55f), White);
        if (hairdo == Hairdo.BobbleHat) m.Sphere(new(0, 2.4f, 0), 0.18f, White);
        if (hairdo != Hairdo.Bunches) return;
        m.Sphere(new(-0.6f, 1.95f, -0.1f), 0.25f, White);
        m.Sphere(new(0.6f, 1.95f, -0.1f), 0.25f, White);
    }

    private static void AddFace(MeshBuilder m, FanFace face)
    {
        // v runs from the centre to the edge and u around it, downwards first, so a sweep of PI
        // fills the lower half.
        void Dot(Vector3 centre, Vector2 radii, Color color, float sweep = Tau) =>
            m.Surface(16, 1, color.Mix(Haze, 0.125f), (u, v) =>
                (centre + new Vector3(Cos(u * sweep) * radii.X, -Sin(u * sweep) * radii.Y, 0) * v, Vector3.UnitZ));

        m.Finish = Finish.Flat;
        // A negative opening flips the half disc upwards: Glum's mouth arches from 1.3 to 1.43,
        // where the others hang down from 1.47 as a smile.
        var (lip, opening) = face switch
        {
            FanFace.Cheering => (1.47f, 0.25f),
            FanFace.Glum => (1.3f, -0.13f),
            _ => (1.47f, 0.12f),
        };
        Dot(new(0, lip, 0.6f), new(0.2f, opening), Hex(0x7A3570), PI);
        foreach (var side in (int[])[-1, 1])
        {
            // Without their upper halves, the eyes look half shut.
            if (face == FanFace.Glum) Dot(new(side * 0.19f, 1.66f, 0.58f), new(0.11f, 0.08f), Night.Dark, PI);
            else Dot(new(side * 0.19f, 1.66f, 0.58f), new(0.07f, 0.09f), Night.Dark);
        }
    }
}
