/*
 * Dresses the shared figure with a fringe, a ponytail and a slimmer chest; only the head has
 * shapes of its own, added over the base head and HairCap.
 */
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>A ponytail and the number seven.</summary>
internal sealed class FootballerGirlDesign : SkaterDesign
{
    public override SkaterPose Signature => SkaterPose.Cheer;
    public override Vector3 Chest => new(0.5f, 0.57f, 0.42f);
    /// <summary>
    /// Above the base's 3 because the ponytail is shaped through points as far out as x -1.3 and y
    /// 1.6.
    /// </summary>
    public override float HeadRoom => 3.75f;
    protected override string Print => "seven";
    protected override Color Skin => Hex(0xFFD5B3);
    protected override (string, string) Features => ("lashes", "smile");

    public override void Head(MeshBuilder m, Ramp kit)
    {
        var hair = Hex(0xFF8A24);
        base.Head(m, kit);
        HairCap(m, hair);
        m.Horn(new(0.2f, 0.76f, 0.46f), new(-0.55f, 0.66f, 0.8f), new(-0.84f, 0.05f, 0.42f), new(0.2f, 0.22f, 0.05f), hair);
        m.Horn(new(0.3f, 0.74f, 0.46f), new(0.76f, 0.6f, 0.62f), new(0.85f, 0.1f, 0.36f), new(0.17f, 0.17f, 0.04f), hair);
        m.Horn(new(-0.42f, 0.9f, -0.45f), new(-1.25f, 1.6f, -0.8f), new(-1.3f, 0.05f, -0.95f), new(0.16f, 0.38f, 0.04f), hair);
        // Sits at the ponytail's root, so the tie must move along with that horn.
        m.With(Finish.Shiny, () => m.Place(new(-0.45f, 0.94f, -0.42f), new(-10, 0, 38), () =>
            m.Ring(default, 0.23f, 0.12f, kit.Base)));
    }
}
