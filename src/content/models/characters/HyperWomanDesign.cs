/*
 * Turns the shared figure into a caped heroine. Head and Body add hair, a tiara and a belt to the
 * base's shapes, while the arms are replaced by sleeves and gold gloves. IsCaped and Cape belong
 * together, since the base's Cape draws nothing. Gold recurs through Stripe, Boots and the gloves,
 * and the kit colours the suit and cape.
 */
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>A mask, a tiara and a cape.</summary>
internal sealed class HyperWomanDesign : SkaterDesign
{
    public override SkaterPose Signature => SkaterPose.Hover;
    public override Vector3 Chest => new(0.52f, 0.58f, 0.43f);
    public override bool IsCaped => true;
    public override float HeadRoom => 3.45f;
    protected override string Print => "bolt";
    protected override Color Skin => Hex(0xF0B080);
    protected override (string, string) Features => ("mask", "smirk");
    protected override Color Stripe => Gold.Base;

    public override void Head(MeshBuilder m, Ramp kit)
    {
        var hair = Hex(0xB45CFF);
        base.Head(m, kit);
        HairCap(m, hair);
        m.Horn(new(-0.45f, 0.3f, -0.35f), new(-0.85f, -0.55f, -0.45f), new(-1.25f, -0.25f, -0.6f), new(0.5f, 0.33f, 0.04f), hair);
        m.Horn(new(-0.4f, 0.5f, -0.35f), new(-1, 0.1f, -0.45f), new(-1.35f, 0.5f, -0.55f), new(0.42f, 0.28f, 0.04f), hair);
        m.Horn(new(0.55f, 0.3f, -0.2f), new(0.85f, -0.4f, -0.15f), new(0.62f, -0.78f, -0.2f), new(0.38f, 0.27f, 0.06f), hair);
        foreach (int side in Sides)
            m.Horn(new(side * 0.12f, 0.76f, 0.45f), new(side * 0.7f, 0.72f, 0.6f), new(side * 0.88f, 0.15f, 0.3f),
                new(0.18f, 0.2f, 0.06f), hair);
        m.With(Finish.Shiny with { Ink = 0.7f }, () =>
        {
            m.Horn(new(-0.56f, 0.8f, 0.42f), new(0, 0.84f, 0.85f), new(0.56f, 0.8f, 0.42f), new(0.06f, 0.1f, 0.06f), Gold.Base);
            m.Capsule(new(0, 0.86f, 0.62f), new(0, 1.2f, 0.58f), 0.17f, Gold.Base, 0.02f);
            m.Sphere(new(0, 0.86f, 0.76f), 0.085f, kit.Base);
        });
    }

    public override void Body(MeshBuilder m, Ramp kit)
    {
        base.Body(m, kit);
        // Squeezing the ring to 0.85 in z follows the body, which is wider than it is deep. Its
        // outer half-width of 0.54 clears the 0.5 of the shorts.
        m.Place(new(0, 0.18f, 0), default, () =>
            m.With(Fine, () => m.Ring(default, 0.47f, 0.07f, Gold.Base, 1.3f)), new(1, 1, 0.85f));
    }

    /// <summary>
    /// Ends at radius 0.145, where Forearm begins, so the sleeve has no step at the elbow.
    /// </summary>
    public override void UpperArm(MeshBuilder m, Ramp kit) => m.Capsule(default, new(0, -ArmLength, 0), 0.19f, kit.Base, 0.145f);

    public override void Forearm(MeshBuilder m, Ramp kit)
    {
        m.Capsule(default, new(0, -0.36f, 0), 0.145f, kit.Base);
        m.Capsule(new(0, -0.22f, 0), new(0, -0.4f, 0), 0.2f, Gold.Base, 0.15f);
        Fist(m, Gold.Base);
    }

    public override void Cape(MeshBuilder m, Ramp kit)
    {
        // Maps u across the cape and v from shoulders to hem. The width grows from 0.7 to 2, and
        // the folds are scaled by v, so the top edge stays straight at y 0 and z -0.62 while the
        // hem waves by 0.16 either way.
        static Vector3 Cloth(float u, float v)
        {
            float fold = MathF.Cos(u * MathF.Tau * 2.5f);
            return new((u - 0.5f) * (0.7f + 1.3f * v) - 0.2f * MathF.Sin(v * 5.5f), -v * (2.05f + 0.09f * fold),
                -0.62f + 0.16f * fold * v);
        }
        m.With(Finish.Trim, () => m.Sheet(25, 8, Vector3.UnitZ, kit.Base, Cloth));
        m.With(Finish.Flat, () =>
        {
            // Cords trace the hem and both sides by the same Cloth function, so the outline
            // follows any change to the folds.
            m.Cord(t => Cloth(t, 1), 25, 0.045f, Ink);
            foreach (int edge in new[] { 0, 1 }) m.Cord(t => Cloth(edge, t), 10, 0.045f, Ink);
            // The gold border covers the last 9 percent of the length. It keeps the cape's 25
            // columns so that their folds match, and the 0.015 offset stops the two surfaces from
            // coinciding.
            m.Sheet(25, 1, Vector3.UnitZ, Gold.Base, (u, v) => Cloth(u, 0.91f + 0.09f * v) + Vector3.UnitZ * 0.015f);
        });
    }

    protected override Color Shorts(Ramp kit) => kit.Dark;

    protected override Color Boots(Ramp kit) => Gold.Base;
}
