/*
 * Turns the shared figure into a boxer by overriding SkaterDesign's measures, colours and pieces.
 * Head and Body let the base draw first and add to it, while UpperArm and Forearm replace the
 * base's limbs entirely, so later changes to those do not reach this character.
 */
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>Broad, in a head guard and enormous gloves.</summary>
internal sealed class BoxerDesign : SkaterDesign
{
    public override SkaterPose Signature => SkaterPose.Guard;
    public override Vector3 Chest => new(0.76f, 0.6f, 0.55f);
    protected override string Print => "vest";
    protected override Color Skin => Hex(0xB8744A);
    protected override (string, string) Features => ("glare", "grit");
    protected override Vector3 Skull => new(0.82f, 0.78f, 0.78f);
    protected override float Brawn => 1.55f;

    public override void Head(MeshBuilder m, Ramp kit)
    {
        base.Head(m, kit);
        m.With(Finish.Shiny, () =>
        {
            m.Place(new(0, 0.42f, -0.03f), new(-9, 0, 0), () => m.Ring(default, 0.7f, 0.17f, kit.Base, 1.25f));
            foreach (int side in Sides) m.Blob(new(side * 0.8f, -0.04f, 0.06f), new(0.2f, 0.46f, 0.38f), kit.Base, 2.6f);
        });
        m.With(Fine, () => m.Blob(new(0, 0.55f, 0.8f), new(0.26f, 0.11f, 0.07f), White, 3));
        // Fills the opening of the guard's ring with hair, rising to y 1.16 where the skull ends
        // at 0.78.
        m.Blob(new(0, 0.8f, -0.06f), new(0.62f, 0.36f, 0.6f), Hex(0x4A3050), 2.4f);
    }

    public override void Body(MeshBuilder m, Ramp kit)
    {
        base.Body(m, kit);
        m.Place(new(0, 0.16f, 0), default, () => m.Ring(default, 0.6f, 0.08f, Night.Dark, 1.8f), new(1.03f, 1, 0.8f));
        m.With(Finish.Shiny, () => m.Blob(new(0, 0.16f, 0.54f), new(0.28f, 0.21f, 0.09f), Gold.Base));
    }

    /// <summary>
    /// With Brawn the shoulder's radius is 0.18 * 1.55, about 0.28. There is no sleeve.
    /// </summary>
    public override void UpperArm(MeshBuilder m, Ramp kit) => m.Capsule(default, new(0, -ArmLength, 0), 0.18f * Brawn, Skin, 0.2f);

    public override void Forearm(MeshBuilder m, Ramp kit)
    {
        m.Capsule(default, new(0, -0.3f, 0), 0.2f, Skin);
        m.Ring(new(0, -0.28f, 0.05f), 0.22f, 0.09f, White, 1.5f);
        // The glove reaches from y -0.28 to -1.24 and stands in for the hand, so Fist is not
        // called. Its top meets the white cuff.
        m.With(Finish.Shiny with { Detail = 20 }, () => m.Blob(new(0, -0.76f, 0.16f), new(0.46f, 0.48f, 0.42f), kit.Base, 2.3f));
        m.Capsule(new(0.3f, -0.52f, 0.36f), new(0.33f, -0.76f, 0.44f), 0.17f, kit.Base);
    }

    protected override Color Shorts(Ramp kit) => kit.Dark;
}
