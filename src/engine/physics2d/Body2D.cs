using nkast.Aether.Physics2D.Dynamics;

namespace Quarnell.Engine.Physics2D;

/// <summary>
/// Gives its object to the physics, with the centre of mass at the object's origin. From its start it owns its place in the
/// world, whatever its parents do; setting the transform still moves it. Angles are degrees, anticlockwise.
/// </summary>
public sealed partial class Body2D : Component
{
    public float Mass
    {
        get;
        set
        {
            field = value;
            ApplyMass();
        }
    } = 1;

    /// <summary>How far out its mass lies, as far as turning goes: 0.71 radii for a disc. It grows with the object.</summary>
    public float Gyration { get; init; } = 0.5f;

    public float LinearDamping { get; init; }

    public float AngularDamping { get; init; }

    public float GravityScale { get; set; } = 1;

    /// <summary>Switched off, it touches nothing and stays wherever its transform is put.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            if (Solved is not null) Solved.Enabled = value;
        }
    } = true;

    /// <summary>Pins it where it is. It spins on, and others bounce off it.</summary>
    public bool PositionFrozen
    {
        get;
        set
        {
            field = value;
            ApplyFreeze();
        }
    }

    public Vector2 Velocity
    {
        get => Solved?.LinearVelocity.FromSolver() ?? default;
        set
        {
            if (Solved is not null && !PositionFrozen) Solved.LinearVelocity = value.ToSolver();
        }
    }

    public float AngularVelocity
    {
        get => (Solved?.AngularVelocity ?? 0) * Maths.DegreesPerRadian;
        set
        {
            if (Solved is not null) Solved.AngularVelocity = value * Maths.RadiansPerDegree;
        }
    }

    /// <summary>The solver's side of it, while it is live.</summary>
    [field: NotCopied]
    internal Body? Solved { get; private set; }

    /// <summary>A body grows evenly, by the mean of its width and height, so a squash that keeps its bulk changes nothing.</summary>
    internal float Scale { get; private set; } = 1;

    /// <summary>Acts throughout the next step.</summary>
    public void AddForce(Vector2 force) => Solved?.ApplyForce(force.ToSolver());

    public void AddImpulse(Vector2 impulse) => Solved?.ApplyLinearImpulse(impulse.ToSolver());

    public void AddAngularImpulse(float impulse) => Solved?.ApplyAngularImpulse(impulse);

    protected override void WhenEnabled()
    {
        Solved = Simulation.Add(this);
        (Solved.LinearDamping, Solved.AngularDamping) = (LinearDamping, AngularDamping);
        (Solved.SleepingAllowed, Solved.Enabled) = (false, Simulated);
        ApplyFreeze();
    }

    // Not sooner, so that whoever spawns a tree of bodies can still place and size it by its root.
    protected override void WhenStarted() => TakeHold();

    protected override void WhenDisabled()
    {
        LetGo();
        Simulation.Remove(this);
        Solved = null;
    }

    internal void Prepare()
    {
        TakeHold();
        MeasureScale();
        if (Simulated) AddForce(Physics.Gravity * (GravityScale * Mass));
    }

    /// <summary>The solver forgets these whenever a body loses a shape or changes its kind.</summary>
    internal void ApplyMass()
    {
        if (Solved is null) return;
        Solved.Mass = Mass;
        Solved.Inertia = Mass * Gyration * Gyration * Scale * Scale;
    }

    private void MeasureScale()
    {
        var scale = Collider.MeanOf(Transform.WorldScale.XY());
        if (scale == Scale) return;
        Scale = scale;
        ApplyMass();
    }

    private void ApplyFreeze()
    {
        if (Solved is null) return;
        Solved.BodyType = PositionFrozen ? BodyType.Kinematic : BodyType.Dynamic;
        if (PositionFrozen) Solved.LinearVelocity = default;
        ApplyMass();
    }
}
