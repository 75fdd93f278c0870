namespace Tumblewick.Headless;

/// <summary>Sets a skater down somewhere on the pitch, as no key could: a drill or a rival that starts from a given spot.</summary>
public static class Teleport
{
    /// <summary>Moves it whole, every part as one, with its torso to this point, turned by so many degrees, and stops it.</summary>
    public static void Put(SceneObject skater, Vector2 torsoAt, float turn = 0)
    {
        var torso = Practice.Torso(skater).Position;
        foreach (var part in skater.AllBelow<Body2D>())
        {
            var (position, angle) = (part.Position, part.Angle);
            part.Transform.Position = (torsoAt + (position - torso).Turned(turn)).WithZ(part.Transform.Position.Z);
            part.Transform.Angle = angle + turn;
            (part.Velocity, part.AngularVelocity) = (Vector2.Zero, 0);
        }
    }

    /// <summary>As it stands, at another x.</summary>
    public static void Stand(SceneObject skater, float x) => Put(skater, Practice.Torso(skater).Position with { X = x });
}
