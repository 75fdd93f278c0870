namespace Tumblewick.Content;

/// <summary>
/// The shape that every arena plays in. Its blocks are thick, because nothing checks the way between two physics steps.
/// </summary>
public static class Rink
{
    public const float GoalLineX = 19, NetX = 21, WallX = 23;
    public const float CrossbarY = 7.5f, RoofRise = 2.5f, CeilingY = 30;

    private const float Thickness = 20, OuterX = WallX + Thickness;
    private const float CrossbarThickness = 0.3f;
    private const float WallFriction = 0.1f;

    /// <summary>The ground is one collider: a skater that left one of two would think itself in the air.</summary>
    public static SceneObject Bounds() => new("Bounds")
    {
        Block("Ground", new(-OuterX, -Thickness), new(OuterX, 0), friction: 1).Tagged(Tags.Ground).OnLayer(Layers.Ground),
        Block("Ceiling", new(-OuterX, CeilingY), new(OuterX, CeilingY + Thickness)),
        Block("LeftWall", new(-OuterX, -Thickness), new(-WallX, CeilingY + Thickness)),
        Block("RightWall", new(WallX, -Thickness), new(OuterX, CeilingY + Thickness)),
    };

    /// <summary>What a modifier raises and lowers. The camera opens until it sees the first child.</summary>
    /// <param name="side">-1 for the blue side's goal, on the left; 1 for the red side's.</param>
    public static SceneObject Goal(int side) => new(side < 0 ? "BlueGoal" : "RedGoal")
    {
        new SceneObject("KeepInView").At(side * (WallX + 1), 0, 3),
        Block("Net", new(side * NetX, -Thickness), new(side * OuterX, CrossbarY)).Tagged(side < 0 ? Tags.GoalBlue : Tags.GoalYellow),
        Roof(side),
    };

    /// <summary>Crossbar and roof are one slippery wedge, which sheds whatever lands on it back onto the pitch.</summary>
    private static SceneObject Roof(int side)
    {
        const float Top = CrossbarY + CrossbarThickness + RoofRise;
        Vector2[] corners =
        [
            new(side * GoalLineX, CrossbarY), new(side * GoalLineX, CrossbarY + CrossbarThickness),
            new(side * WallX, Top), new(side * OuterX, Top), new(side * OuterX, CrossbarY),
        ];
        return new SceneObject("Roof") { new PolygonCollider { Corners = corners, Friction = 0 } }.Tagged(Tags.TopPole);
    }

    private static SceneObject Block(string name, Vector2 corner, Vector2 opposite, float friction = WallFriction)
    {
        var area = Rect.Between(corner, opposite);
        return new SceneObject(name) { new BoxCollider { Size = area.Size, Friction = friction } }.At(area.Centre.WithZ());
    }
}
