namespace Quarnell.Engine.Physics2D;

// During steps the transform shows the solver's pose. In the rest of the frame it shows a blend of the last two,
// or fifty steps would judder on sixty frames.
public sealed partial class Body2D : IPoseOwner
{
    [NotCopied]
    private bool holdsPose;

    private Pose previous, current, shown;

    /// <summary>As of the last step, which is up to a step ahead of what is drawn.</summary>
    public Vector2 Position => (holdsPose ? current.Position : Transform.Position).XY();

    /// <inheritdoc cref="Position"/>
    public float Angle => (holdsPose ? current.Rotation : Transform.Rotation).AngleZ();

    void IPoseOwner.Displaced()
    {
        // Only what was set is taken over: the rest of the transform is a blend, and would drag the body back.
        var set = new Pose(Transform.Position, Transform.Rotation);
        if (set.Position != shown.Position) previous.Position = current.Position = set.Position;
        if (set.Rotation != shown.Rotation) previous.Rotation = current.Rotation = set.Rotation;
        shown = set;
        MoveSolved();
    }

    internal void ReadSolved()
    {
        previous = current;
        if (!Simulated) return;
        current = new Pose(Solved!.Position.FromSolver().WithZ(current.Position.Z),
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Solved.Rotation));
        ShowCurrent();
    }

    internal void ShowCurrent() => Show(current);

    internal void ShowBlend(float amount) => Show(Simulated
        ? new Pose(Vector3.Lerp(previous.Position, current.Position, amount),
            Quaternion.Lerp(previous.Rotation, current.Rotation, amount))
        : current);

    private void Show(in Pose pose)
    {
        if (!holdsPose) return;
        shown = pose;
        Transform.SetHeldPose(pose.Position, pose.Rotation);
    }

    private void TakeHold()
    {
        if (holdsPose) return;
        holdsPose = true;
        Transform.HoldWorldPose(this);
        previous = current = shown = new Pose(Transform.Position, Transform.Rotation);
        MeasureScale();
        MoveSolved();
    }

    private void LetGo()
    {
        holdsPose = false;
        Transform.ReleaseWorldPose();
    }

    /// <summary>Turns it the shorter way, because hinges count whole turns against their limits.</summary>
    private void MoveSolved()
    {
        var turn = Maths.DeltaAngle(Solved!.Rotation * Maths.DegreesPerRadian, Angle) * Maths.RadiansPerDegree;
        Solved.SetTransform(Position.ToSolver(), Solved.Rotation + turn);
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
