namespace Quarnell.Engine.Cameras;

/// <summary>Stands in front of a group, and opens the lens as far as it takes to see all of it.</summary>
public sealed class GroupFraming
{
    private Vector3 centre;
    private Vector3 velocity;
    private bool hasFoundGroup;

    /// <summary>From the group's centre, along z.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>The real seconds that it takes to catch up with the group.</summary>
    public float Lag { get; set; }

    public float MinFieldOfView { get; set; } = 20;

    public float MaxFieldOfView { get; set; } = 90;

    internal void Apply(TargetGroup? group, ref Shot shot)
    {
        if (group.IsAlive() && group.TryMeasure(out var groupCentre, out var reach))
        {
            // The first sight of the group is a cut, not a swing from wherever the camera was put.
            centre = hasFoundGroup ? Maths.SmoothDamp(centre, groupCentre, ref velocity, Lag, Time.RealDelta) : groupCentre;
            hasFoundGroup = true;
            var halfHeight = MathF.Max(reach.Y, reach.X / Screen.Aspect);
            shot.Position = centre + Vector3.UnitZ * Distance;
            shot.FieldOfView = 2 * MathF.Atan2(halfHeight, Distance) * Maths.DegreesPerRadian;
        }

        shot.FieldOfView = MathF.Max(MinFieldOfView, MathF.Min(shot.FieldOfView, MaxFieldOfView));
    }
}
