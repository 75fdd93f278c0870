/*
 * Dresses the shared figure with a quiff of three horns and a headband, laid over the base head
 * and HairCap; the other pieces stay as SkaterDesign draws them.
 */
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>A quiff and a headband.</summary>
internal sealed class FootballerDesign : SkaterDesign
{
    public override SkaterPose Signature => SkaterPose.Wave;
    protected override string Print => "stripes";
    protected override Color Skin => Hex(0xFFC596);
    protected override (string, string) Features => ("bold", "grin");

    public override void Head(MeshBuilder m, Ramp kit)
    {
        var hair = Hex(0x9A5226);
        base.Head(m, kit);
        HairCap(m, hair);
        m.Horn(new(-0.25f, 0.76f, 0.36f), new(0.35f, 0.78f, 0.8f), new(0.76f, 1.12f, 0.62f), new(0.25f, 0.24f, 0.04f), hair);
        m.Horn(new(-0.3f, 0.75f, 0.1f), new(0, 1.05f, 0.5f), new(0.18f, 1.34f, 0.36f), new(0.3f, 0.25f, 0.04f), hair);
        m.Horn(new(-0.35f, 0.7f, -0.15f), new(-0.45f, 1, 0.05f), new(-0.4f, 1.24f, -0.1f), new(0.3f, 0.2f, 0.04f), hair);
        // The band must clear the hair: its outer edge is at (0.87 + 0.07) * 1.04, about 0.98,
        // against 0.93 for the cap.
        m.Place(new(0, 0.38f, -0.07f), new(-12, 0, 0), () =>
            m.With(new(0.6f, 20), () => m.Ring(default, 0.87f, 0.07f, kit.Base, 1.7f)), new(1.04f, 1, 1));
    }
}
