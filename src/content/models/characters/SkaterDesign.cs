/*
 * Defines the body that the characters share, as pieces drawn separately around their own joints
 * so that a pose can move them. Of finds a character's design; a caller then asks it for pieces,
 * passing the team's kit. Subclasses change measures and colours through properties, or override a
 * piece and usually call the base first. Designs hold no changing state, so one instance of each
 * serves every figure. Face and ShirtPrint wrap pictures around the same shapes that Head and Body
 * draw.
 */
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>
/// The shared figure, which each character dresses up. Limbs hang down from their joint at the origin;
/// body, head and skate look along +z.
/// </summary>
internal abstract class SkaterDesign
{
    /// <summary>
    /// Each limb runs from its joint to minus its length, where the next piece joins. Thigh, shin
    /// and skate add up to 1.66 from hip to ground.
    /// </summary>
    public const float ArmLength = 0.48f, ForearmLength = 0.55f, ThighLength = 0.5f, ShinLength = 0.42f, SkateHeight = 0.74f;
    public static readonly Vector3 HeadCentre = new(0, 0.72f, 0.05f);

    protected static readonly int[] Sides = [-1, 1];
    protected static readonly Finish Fine = new(0.55f, 10);

    /// <summary>
    /// Head and Face share HeadPower, and Body and ShirtPrint share ChestPower and ChestCentre. A
    /// blob with other values would no longer fit its picture.
    /// </summary>
    private const float HeadPower = 2.25f, ChestPower = 2.6f;
    private static readonly Vector3 ChestCentre = new(0, 0.58f, 0);

    /// <summary>
    /// The order must match CharacterId, whose values count from 1.
    /// </summary>
    private static readonly SkaterDesign[] Cast =
        [new FootballerDesign(), new FootballerGirlDesign(), new BoxerDesign(), new GoblinDesign(), new HyperWomanDesign()];

    public abstract SkaterPose Signature { get; }
    /// <summary>
    /// A design that overrides Weapon or Cape sets the matching flag too, as the goblin and the
    /// heroine do.
    /// </summary>
    public virtual bool IsArmed => false;
    public virtual bool IsCaped => false;
    public virtual Vector3 Chest => new(0.56f, 0.58f, 0.46f);

    /// <summary>The side of a square around the head that cuts off no hair, ear or horn.</summary>
    public virtual float HeadRoom => 3;

    protected abstract string Print { get; }
    protected abstract Color Skin { get; }
    protected abstract (string Eyes, string Mouth) Features { get; }
    protected virtual Vector3 Skull => new(0.88f, 0.8f, 0.8f);
    protected virtual float Brawn => 1;
    protected virtual Color Stripe => White;

    /// <summary>
    /// Id 1 gives the first entry; 0 or anything above 5 throws IndexOutOfRangeException.
    /// </summary>
    public static SkaterDesign Of(CharacterId character) => Cast[(int)character - 1];

    public void Face(MeshBuilder m, Ramp kit, FaceMood mood)
    {
        // Dizzy replaces both eyes and mouth, and Shout the mouth alone. A dizzy boxer gets
        // eyes-dizzy with mouth-shout, a happy one his own eyes-glare with mouth-grit.
        var eyes = mood == FaceMood.Dizzy ? "dizzy" : Features.Eyes;
        var mouth = mood == FaceMood.Happy ? Features.Mouth : "shout";
        m.Textured(Art.Svg($"faces/eyes-{eyes}+faces/mouth-{mouth}", kit), () =>
            m.With(Finish.Flat, () => m.Decal(default, Skull, HeadPower)));
    }

    /// <param name="mirrored">For a figure that is itself mirrored, so that its number still reads.</param>
    public void ShirtPrint(MeshBuilder m, Ramp kit, bool mirrored) => m.Textured(Art.Svg($"kit/{Print}", kit), () =>
        m.With(Finish.Trim with { Shade = 0.6f }, () => m.Decal(ChestCentre, Chest, ChestPower, mirrored)));

    public virtual void Head(MeshBuilder m, Ramp kit)
    {
        m.With(new(1.1f, 26, Shade: 0.5f), () => m.Blob(default, Skull, Skin, HeadPower));
        // Nose and ears are placed by Skull, so they stay on the surface when a subclass reshapes
        // the head.
        m.With(Finish.Trim, () => m.Blob(new(0, -0.2f, Skull.Z), new(0.11f, 0.085f, 0.1f), Skin.Mix(Red.Base, 0.22f)));
        foreach (int side in Sides) m.Blob(new(side * Skull.X, -0.12f, 0.04f), new(0.15f, 0.2f, 0.13f), Skin);
    }

    public virtual void Body(MeshBuilder m, Ramp kit)
    {
        m.With(new(1, 20), () => m.Blob(ChestCentre, Chest, kit.Base, ChestPower));
        m.Blob(new(0, 0.06f, 0), new(0.5f, 0.28f, 0.41f), Shorts(kit), 2.6f);
    }

    public virtual void UpperArm(MeshBuilder m, Ramp kit)
    {
        m.Capsule(default, new(0, -ArmLength, 0), 0.16f * Brawn, Skin, 0.145f * Brawn);
        m.Capsule(default, new(0, -0.16f, 0), 0.22f, kit.Base);
        m.With(Fine with { Ink = 0.4f }, () => m.Ring(new(0, -0.27f, 0), 0.17f, 0.055f, White));
    }

    public virtual void Forearm(MeshBuilder m, Ramp kit)
    {
        m.Capsule(default, new(0, -0.36f, 0), 0.145f, Skin, 0.155f);
        m.With(Finish.Trim, () => m.Ring(new(0, -0.28f, 0), 0.135f, 0.05f, kit.Base, 1.6f));
        Fist(m, Skin);
    }

    public virtual void Thigh(MeshBuilder m, Ramp kit)
    {
        m.Capsule(default, new(0, -ThighLength, 0), 0.19f, Skin, 0.165f);
        // The leg of the shorts belongs to the thigh, so that it swings along; Body draws just the
        // seat, in the same colour.
        m.Blob(new(0, -0.1f, 0), new(0.28f, 0.27f, 0.28f), Shorts(kit), 2.8f);
    }

    public virtual void Shin(MeshBuilder m, Ramp kit)
    {
        m.Capsule(default, new(0, -ShinLength, 0), 0.195f, kit.Base, 0.175f);
        m.With(Finish.Trim with { Detail = 14 }, () => m.Ring(new(0, -0.04f, 0), 0.175f, 0.04f, Stripe, 1.6f));
    }

    /// <summary>
    /// Not virtual: a character changes its skates through Boots alone.
    /// </summary>
    public void Skate(MeshBuilder m, Ramp kit)
    {
        m.Blob(new(0, -0.08f, -0.03f), new(0.23f, 0.28f, 0.25f), Boots(kit), 2.8f);
        m.With(Finish.Shiny, () => m.Blob(new(0, -0.25f, 0.17f), new(0.25f, 0.19f, 0.46f), Boots(kit), 2.5f));
        m.With(Fine, () =>
        {
            m.Ring(new(0, 0.11f, -0.03f), 0.2f, 0.07f, kit.Dark);
            m.RoundedBox(new(0, -0.4f, 0.16f), new(0.46f, 0.11f, 0.96f), 0.05f, kit.Dark);
        });
        for (int wheel = -1; wheel <= 1; wheel++)
        {
            // The axle is one wheel radius, 0.165, above the ground, so the wheels touch down
            // exactly SkateHeight below the ankle.
            var axle = new Vector3(0, 0.165f - SkateHeight, 0.16f + wheel * 0.37f);
            m.With(new(0.65f, 12, Shade: 0.5f), () => m.Blob(axle, new(0.1f, 0.165f, 0.165f), Gold.Base));
            // The hub is wider than the wheel, 0.125 against 0.1, so it shows on both sides.
            m.With(Finish.Flat with { Detail = 6 }, () => m.Blob(axle, new(0.125f, 0.08f, 0.08f), Gold.Dark));
        }
    }

    /// <summary>Gripped at the origin, pointing up.</summary>
    public virtual void Weapon(MeshBuilder m) { }

    public virtual void Cape(MeshBuilder m, Ramp kit) { }

    protected virtual Color Shorts(Ramp kit) => White;

    protected virtual Color Boots(Ramp kit) => White;

    /// <summary>
    /// Centred at the end of the forearm, for overrides of Forearm that still want a hand.
    /// </summary>
    protected static void Fist(MeshBuilder m, Color color)
    {
        m.Blob(new(0, -ForearmLength, 0), new(0.23f, 0.22f, 0.21f), color, 2.4f);
        m.With(Fine with { Ink = 0.35f }, () => m.Capsule(new(0.13f, -0.44f, 0.13f), new(0.12f, -0.57f, 0.19f), 0.09f, color));
    }

    /// <summary>Hair over the crown and the back of the head, leaving the face and ears clear.</summary>
    protected void HairCap(MeshBuilder m, Color color) =>
        m.With(new(1, 22), () => m.Blob(new(0, 0.2f, -0.17f), Skull * new Vector3(1.06f, 0.93f, 1.04f), color, HeadPower));
}
