namespace Tumblewick.Content;

/// <summary>One character in one kit, in three dimensions. Menu pictures and the match's cutouts are all painted from it.</summary>
/// <param name="Team">1 wears blue and looks right; 2 wears red and looks left.</param>
internal sealed record SkaterFigure(CharacterId Character, int Team)
{
    /// <summary>From the hips.</summary>
    public const float NeckHeight = 1.08f, ShoulderHeight = 0.82f, HipSpread = 0.24f;

    // Turns towards the opponents' goal, built into the pieces so that faces stay visible from the side.
    private const float BodyYaw = 28, HeadYaw = 22, SkateYaw = 68;
    private const float WeaponAgainstForearm = -118;

    public SkaterDesign Design { get; } = SkaterDesign.Of(Character);

    public Ramp Kit => Team == 1 ? Palette.Blue : Palette.Red;

    public int Facing => Team == 1 ? 1 : -1;

    public float ShoulderSpread => Design.Chest.X * 0.9f;

    /// <summary>The turn that makes a hanging piece point along a direction.</summary>
    public static float HangingAngle(Vector2 direction) => MathF.Atan2(direction.X, -direction.Y) * Maths.DegreesPerRadian;

    /// <summary>Builds shapes, which are all modelled facing right, to face this team's way.</summary>
    public void Face(MeshBuilder m, Action shapes, float scale = 1) =>
        m.Place(default, default, shapes, new Vector3(Facing, 1, 1) * scale);

    /// <summary>One piece with its joint at the origin.</summary>
    public void Build(MeshBuilder m, FigurePiece piece, FaceMood mood = FaceMood.Happy)
    {
        switch (piece)
        {
            case FigurePiece.Cape: Design.Cape(m, Kit); break;
            case FigurePiece.Weapon: Design.Weapon(m); break;
            case FigurePiece.UpperArm: Design.UpperArm(m, Kit); break;
            case FigurePiece.Forearm: Design.Forearm(m, Kit); break;
            case FigurePiece.Thigh: Design.Thigh(m, Kit); break;
            case FigurePiece.Shin: Design.Shin(m, Kit); break;
            case FigurePiece.Skate: Turn(m, SkateYaw, () => Design.Skate(m, Kit)); break;
            case FigurePiece.Body: Turn(m, BodyYaw, () => Torso(m)); break;
            case FigurePiece.Head: Turn(m, HeadYaw, () => Head(m, mood)); break;
        }
    }

    /// <summary>The whole figure, with the lower skate's wheels at the origin.</summary>
    public void Build(MeshBuilder m, SkaterPose pose)
    {
        var hip = Vector3.UnitY * (MathF.Max(Reach(pose.NearLeg), Reach(pose.FarLeg)) + SkaterDesign.SkateHeight + pose.Lift);
        var neck = Joint(hip, pose.Body, new(0, NeckHeight, 0));
        Put(FigurePiece.Cape, neck, pose.Cape);
        Put(FigurePiece.Weapon, Arm(1, pose.FarArm), pose.FarArm.Y + WeaponAgainstForearm);
        Leg(1, pose.FarLeg);
        Leg(-1, pose.NearLeg);
        Put(FigurePiece.Body, hip, pose.Body);
        Arm(-1, pose.NearArm);
        Put(FigurePiece.Head, neck, pose.Head);

        void Put(FigurePiece piece, Vector3 at, float degrees) => m.Place(at, new(0, 0, degrees), () => Build(m, piece));

        Vector3 Arm(int side, Vector2 angles)
        {
            var shoulder = Joint(hip, pose.Body, new(side * ShoulderSpread, ShoulderHeight, 0.1f - side * 0.2f));
            var elbow = Joint(shoulder, angles.X, new(0, -SkaterDesign.ArmLength, 0.06f));
            Put(FigurePiece.UpperArm, shoulder, angles.X);
            Put(FigurePiece.Forearm, elbow, angles.Y);
            return Joint(elbow, angles.Y, new(0, -SkaterDesign.ForearmLength, 0));
        }

        void Leg(int side, Vector3 angles)
        {
            var socket = Joint(hip, pose.Body, new(side * HipSpread, 0, -side * 0.17f));
            var knee = Joint(socket, angles.X, new(0, -SkaterDesign.ThighLength, 0));
            Put(FigurePiece.Thigh, socket, angles.X);
            Put(FigurePiece.Shin, knee, angles.Y);
            Put(FigurePiece.Skate, Joint(knee, angles.Y, new(0, -SkaterDesign.ShinLength, 0)), angles.Z);
        }
    }

    private static void Turn(MeshBuilder m, float yaw, Action shapes) => m.Place(default, new(0, yaw, 0), shapes);

    private static Vector3 Joint(Vector3 from, float degrees, Vector3 offset) => from + offset.XY().Turned(degrees).WithZ(offset.Z);

    private static float Reach(Vector3 leg) =>
        SkaterDesign.ThighLength * float.CosPi(leg.X / 180) + SkaterDesign.ShinLength * float.CosPi(leg.Y / 180);

    private void Torso(MeshBuilder m)
    {
        Design.Body(m, Kit);
        Design.ShirtPrint(m, Kit, mirrored: Facing < 0);
    }

    private void Head(MeshBuilder m, FaceMood mood) => m.Place(SkaterDesign.HeadCentre, new(-7, 0, 0), () =>
    {
        Design.Head(m, Kit);
        Design.Face(m, Kit, mood);
    });
}
