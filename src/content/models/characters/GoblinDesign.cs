/*
 * Turns the shared figure into a goblin: Head adds a nose, long ears and a horned cap to the base
 * head, and Weapon supplies the club that IsArmed announces. Shorts and boots ignore the kit, so
 * the team shows in other pieces such as the cap and shirt.
 */
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>All ears and horns, with a spiked club.</summary>
internal sealed class GoblinDesign : SkaterDesign
{
    public override SkaterPose Signature => SkaterPose.Brandish;
    public override bool IsArmed => true;
    /// <summary>
    /// An ear's tip is at 0.95 + 0.98 = 1.93 from the middle, just within half of this.
    /// </summary>
    public override float HeadRoom => 4.05f;
    protected override string Print => "patch";
    protected override Color Skin => Hex(0x9BDB3B);
    protected override (string, string) Features => ("wild", "fangs");
    protected override Vector3 Skull => new(1.02f, 0.82f, 0.84f);

    public override void Head(MeshBuilder m, Ramp kit)
    {
        base.Head(m, kit);
        m.With(Fine, () => m.Horn(new(0, -0.12f, 0.8f), new(0, -0.06f, 1.1f), new(0, -0.2f, 1.28f), new(0.15f, 0.14f, 0.07f),
            Skin.Mix(Green.Dark, 0.25f)));
        foreach (int side in Sides)
            m.Place(new(side * 0.95f, 0, 0.12f), default, () =>
            {
                m.Horn(default, new(0.5f, 0.02f, 0), new(0.98f, 0.5f, 0), new(0.24f, 0.29f, 0.03f), Skin);
                m.With(Finish.Trim, () => m.Horn(new(0.18f, 0, 0.2f), new(0.48f, 0.05f, 0.24f), new(0.78f, 0.34f, 0.1f),
                    new(0.1f, 0.14f, 0.02f), Hex(0xFF9C8A)));
            }, new(side, 1, 0.5f));
        // The cap's horns are drawn inside this placement so that they tilt with it.
        m.Place(new(0, 0.64f, -0.1f), new(-10, 0, 7), () =>
        {
            m.With(Finish.Shiny, () => m.Blob(new(0, 0.05f, 0), new(0.76f, 0.56f, 0.68f), kit.Base));
            m.Place(default, default, () => m.Ring(default, 0.69f, 0.11f, kit.Dark, 1.2f), new(1.14f, 1, 1));
            foreach (int side in Sides)
                m.Horn(new(side * 0.5f, 0.36f, 0.1f), new(side * 0.98f, 0.5f, 0.1f), new(side * 0.86f, 0.98f, 0.1f),
                    new(0.18f, 0.14f, 0.03f), Cream);
        });
    }

    public override void Weapon(MeshBuilder m)
    {
        m.Horn(new(0, -0.35f, 0), new(0.04f, 0.6f, 0), new(0, 1.35f, 0), new(0.11f, 0.17f, 0.4f), Hex(0xB9743A));
        // Spikes turn from -100 to 100 degrees in steps of 50, alternating between y 1.15 and
        // 1.45. They start at radius 0.3, inside the club's thick end, so no gap shows.
        for (int spike = 0; spike < 5; spike++)
            m.Place(new(0, 1.15f + spike % 2 * 0.3f, 0), new(0, spike * 50 - 100, 0), () =>
                m.With(Fine, () => m.Capsule(new(0, 0, 0.3f), new(0, 0.05f, 0.58f), 0.12f, Cream, 0.02f)));
    }

    protected override Color Shorts(Ramp kit) => Hex(0x8A5330);

    protected override Color Boots(Ramp kit) => Hex(0xC98547);
}
