namespace Tumblewick.Content;

/// <summary>
/// A character's ragdoll: its parts, their hinges and the forces that drive them. The measures are those of the drawn figure,
/// with the origin at the neck. The torso's weight lies there too, high above the skates that are pulled to the ground.
/// </summary>
internal sealed partial class SkaterRig
{
    public const float NeckToHips = SkaterFigure.NeckHeight;
    public const float LegLength = 1.17f, WheelRadius = 0.42f;

    /// <summary>
    /// Up the weapon from its origin. Its weight lies below the grip, like a keel, so it stands up by itself and yet gives way.
    /// A stiff one would prop its fallen owner in a headstand.
    /// </summary>
    public const float WeaponGrip = 0.35f, WeaponHead = WeaponGrip + 1.35f;

    private const float HeadRadius = 0.84f;
    private const float WeaponTilt = -42;
    private const float AirDrag = 0.1f, Slick = 0.1f;

    /// <summary>Each slot plays a little behind the last, so that the pieces of two characters never interleave.</summary>
    private const float SlotDepth = 0.15f;

    private static readonly Swing FrontLegSwing = new(11, 100), BackLegSwing = new(-11, -55);

    private readonly int layer;
    private readonly List<SceneObject> parts = [];

    public SkaterRig(CharacterId character, int slot)
    {
        Figure = new SkaterFigure(character, Team: 2 - slot % 2);
        Physique = Physique.Of(character);
        layer = Layers.OfSlot(slot);

        Body = Torso();
        Head = Skull();
        FrontArm = Arm("FrontArm", 1, Physique.Front);
        BackArm = Arm("BackArm", -1, Physique.Back);
        (FrontLeg, FrontWheel) = Leg("FrontLeg", 1, FrontLegSwing);
        (BackLeg, BackWheel) = Leg("BackLeg", -1, BackLegSwing);
        if (Figure.Design.IsArmed) Weapon = Club();

        // The learned opponent reads a character's velocity from its second body, so the torso comes second.
        parts.Remove(Body);
        parts.Insert(1, Body);

        var record = CharacterTuning.Of(character, level: 1);
        var neckHeight = WheelRadius + LegLength * float.CosPi(FrontLegSwing.Rest / 180) + NeckToHips;
        Controller = new CharacterController
        {
            desiredStartPosition = new(0, neckHeight * record.scale + 0.02f, (1 - slot) * SlotDepth),
            _characterDataObject = record,
        };
        Root = new SceneObject($"{character} P{slot}") { Controller, parts };
        WireRoot();
        WireSkating();
        WireJumping();
        WireHits();
        if (slot <= 2) WireAgent();
    }

    public SkaterFigure Figure { get; }
    public Physique Physique { get; }
    public CharacterController Controller { get; }

    public SceneObject Root { get; }
    public SceneObject Body { get; }
    public SceneObject Head { get; }
    public SceneObject FrontArm { get; }
    public SceneObject BackArm { get; }
    public SceneObject FrontLeg { get; }
    public SceneObject BackLeg { get; }
    public SceneObject FrontWheel { get; }
    public SceneObject BackWheel { get; }
    public SceneObject? Weapon { get; }

    public float ArmReach => Physique.ShoulderToFist.Length();

    private int OwnLayer => 1 << layer;

    private SceneObject Torso() => Part("BODY", default, 0, Weight(40, gyration: 0.69f, stiffness: 16),
        Box(width: 2 * Figure.Design.Chest.X, top: 0.15f, bottom: -NeckToHips - 0.2f));

    // Hinged above its middle, so that it hangs level and nods.
    private SceneObject Skull() =>
        Part("HEAD", new(0, SkaterDesign.HeadCentre.Y), 0, Weight(8, gyration: 0.7f, stiffness: 3), Disc(HeadRadius, Slick))
            .With(HingeTo(Body, up: 0.12f, (-22, 22)));

    private SceneObject Arm(string name, int side, Swing swing)
    {
        var half = ArmReach / 2;
        return Part(name, Along(Shoulder(side), swing, half), swing.Rest, Weight(4, gyration: 0.6f, stiffness: 4),
                Knob(stemY: half + 0.1f, stemRadius: 0.2f, ballY: -half, ballRadius: Physique.Fist))
            .With(HingeTo(Body, up: half, swing.Limits));
    }

    private (SceneObject Leg, SceneObject Wheel) Leg(string name, int side, Swing swing)
    {
        const float Half = LegLength / 2;
        var hip = new Vector2(side * SkaterFigure.HipSpread, -NeckToHips);
        var leg = Part(name, Along(hip, swing, Half), swing.Rest, Weight(12, gyration: 0.456f, stiffness: 3),
                Box(width: 0.42f, top: Half, bottom: -Half))
            .With(HingeTo(Body, up: Half, swing.Limits));

        // One wheel as big as the whole skate. With the leg in its name, a touch of it sounds like a kick.
        var wheel = Part(name + "RollerBlade", Along(hip, swing, LegLength), 0, Weight(10, gyration: 0.38f, stiffness: 15),
                Disc(WheelRadius, friction: 1))
            .With(HingeTo(leg, up: 0, limits: null));
        return (leg, wheel);
    }

    private SceneObject Club()
    {
        var origin = Along(Shoulder(1), Physique.Front, ArmReach) - Vector2.UnitY.Turned(WeaponTilt) * WeaponGrip;
        return Part("Weapon", origin, WeaponTilt, Weight(3, gyration: 0.6f, stiffness: 4),
                Knob(stemY: WeaponGrip, stemRadius: 0.14f, ballY: WeaponHead, ballRadius: 0.5f))
            .With(HingeTo(FrontArm, up: WeaponGrip, (-110, 0)));
    }

    private CircleCollider Disc(float radius, float friction) =>
        new() { Radius = radius, Friction = friction, IgnoredLayers = OwnLayer };

    private BoxCollider Box(float width, float top, float bottom) =>
        new() { Size = new(width, top - bottom), Offset = new(0, (top + bottom) / 2), Friction = Slick, IgnoredLayers = OwnLayer };

    /// <summary>A narrow stem that widens into a ball: two corners at the stem's end, and six around the ball.</summary>
    private PolygonCollider Knob(float stemY, float stemRadius, float ballY, float ballRadius)
    {
        var towardsStem = MathF.Sign(stemY - ballY);
        var ball = Enumerable.Range(0, 6)
            .Select(i => new Vector2(0, ballY) + Vector2.UnitY.Turned(62.5f + 47 * i) * ballRadius * towardsStem);
        Vector2[] corners = [new(-stemRadius, stemY), new(stemRadius, stemY), .. ball];
        return new() { Corners = corners, Friction = Slick, IgnoredLayers = OwnLayer };
    }

    private static Vector2 Along(Vector2 joint, Swing swing, float distance) => joint + new Vector2(0, -distance).Turned(swing.Rest);

    private static Body2D Weight(float mass, float gyration, float stiffness) =>
        new() { Mass = mass, Gyration = gyration, AngularDamping = stiffness, LinearDamping = AirDrag };

    private static Hinge HingeTo(SceneObject holder, float up, (float, float)? limits) =>
        new() { ConnectedBody = holder.Get<Body2D>(), Anchor = new(0, up), Limits = limits };

    private Vector2 Shoulder(int side) => new(side * Figure.ShoulderSpread, SkaterFigure.ShoulderHeight - NeckToHips);

    /// <summary>The place and angle are those of a character that faces right.</summary>
    private SceneObject Part(string name, Vector2 at, float angle, Body2D body, Collider collider)
    {
        var part = new SceneObject(name) { body, collider, new Grounded(), new CollisionForce() };
        parts.Add(part);
        return part.At(at.X * Figure.Facing, at.Y).Turned(angle * Figure.Facing);
    }
}
