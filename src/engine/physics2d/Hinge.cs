using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quarnell.Engine.Physics2D;

/// <summary>Pins this object's body to another, in the pose that the two have at their first step. Disabling it lets go.</summary>
public sealed class Hinge : Component
{
    [NotCopied]
    private RevoluteJoint? joint;

    private Body2D ownBody = null!;

    public required Body2D ConnectedBody { get; init; }

    /// <summary>The pin, in this object's own space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>How far it may turn anticlockwise against the connected body, in degrees. None lets it spin.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set
        {
            field = value;
            ApplyLimits();
        }
    }

    public float Angle => (joint?.JointAngle ?? 0) * Maths.DegreesPerRadian;

    protected override void WhenEnabled()
    {
        ownBody = Get<Body2D>();
        Simulation.Add(this);
    }

    protected override void WhenDisabled()
    {
        Release();
        Simulation.Remove(this);
    }

    internal bool Holds(Body2D body) => body == ownBody || body == ConnectedBody;

    internal void Prepare()
    {
        if (joint is not null || ownBody.Solved is not { } own || ConnectedBody.Solved is not { } connected) return;
        joint = new RevoluteJoint(connected, own, own.GetWorldPoint((Anchor * ownBody.Scale).ToSolver()), useWorldCoordinates: true);
        ApplyLimits();
        Simulation.World.Add(joint);
    }

    internal void Release()
    {
        if (joint is not null) Simulation.World.Remove(joint);
        joint = null;
    }

    private void ApplyLimits()
    {
        if (joint is null) return;
        joint.LimitEnabled = Limits.HasValue;
        if (Limits is var (min, max)) joint.SetLimits(min * Maths.RadiansPerDegree, max * Maths.RadiansPerDegree);
    }
}
