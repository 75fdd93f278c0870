namespace Quarnell.Blocks.Movement;

public static class GroundTurning
{
    /// <summary>This frame's or step's share of turning to face a point, without tilting up or down.</summary>
    public static void TurnOnGroundTowards(this Transform subject, Vector3 point, float turnSpeed)
    {
        var direction = (point - subject.Position) with { Y = 0 };
        if (direction != Vector3.Zero) subject.Rotation = Rotations.Slerp(subject.Rotation, Rotations.Facing(direction), Time.Delta * turnSpeed);
    }
}
