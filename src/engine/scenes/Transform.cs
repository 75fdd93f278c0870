namespace Quarnell.Engine;

/// <summary>Where a scene object is: x to the right, y up, z towards the viewer.</summary>
public class Transform : Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 heldPosition;
    private Quaternion heldRotation;
    private Matrix4x4 localToWorld;

    [NotCopied]
    private bool matrixIsCurrent;

    [NotCopied]
    private IPoseOwner? poseOwner;

    public SceneObject Object { get; internal set; } = null!;

    public Transform? Parent => Object?.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => poseOwner is null ? localPosition : ToParentSpace(heldPosition);
        set
        {
            localPosition = value;
            if (poseOwner is null) Invalidate();
            else Displace(Parent?.ToWorld(value) ?? value, heldRotation);
        }
    }

    public Quaternion LocalRotation
    {
        get => poseOwner is null ? localRotation : ToParentSpace(heldRotation);
        set
        {
            localRotation = value;
            if (poseOwner is null) Invalidate();
            else Displace(heldPosition, FromParentSpace(value));
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            InvalidateAll();
        }
    }

    public Vector3 Position
    {
        get => poseOwner is null ? LocalToWorld.Translation : heldPosition;
        set
        {
            if (poseOwner is null) LocalPosition = ToParentSpace(value);
            else Displace(value, heldRotation);
        }
    }

    public Quaternion Rotation
    {
        get => poseOwner is null ? FromParentSpace(localRotation) : heldRotation;
        set
        {
            if (poseOwner is null) LocalRotation = ToParentSpace(value);
            else Displace(heldPosition, value);
        }
    }

    /// <summary>The turn about z in the world, in degrees.</summary>
    public float Angle
    {
        get => Rotation.AngleZ();
        set => Rotation = Rotations.AboutZ(value);
    }

    public float LocalAngle
    {
        get => LocalRotation.AngleZ();
        set => LocalRotation = Rotations.AboutZ(value);
    }

    /// <summary>Its own scale times those of its ancestors, axis by axis.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * localScale : localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Its own +z in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (matrixIsCurrent) return ref localToWorld;
            localToWorld = poseOwner is not null ? Compose(WorldScale, heldRotation, heldPosition)
                : Parent is { } parent ? Compose(localScale, localRotation, LocalPosition) * parent.LocalToWorld
                : Compose(localScale, localRotation, LocalPosition);
            matrixIsCurrent = true;
            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Gives the origin when a zero scale has flattened this object's space.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : default;

    /// <summary>Turns about its own axes, by Euler angles.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));

    /// <summary>From now on it keeps its place in the world whatever its parents do, and the owner moves it.</summary>
    internal void HoldWorldPose(IPoseOwner owner)
    {
        (heldPosition, heldRotation) = (Position, Rotation);
        poseOwner = owner;
    }

    internal void ReleaseWorldPose()
    {
        if (poseOwner is null) return;
        (localPosition, localRotation) = (LocalPosition, LocalRotation);
        poseOwner = null;
        InvalidateAll();
    }

    internal void SetHeldPose(Vector3 position, Quaternion rotation)
    {
        (heldPosition, heldRotation) = (position, rotation);
        Invalidate();
    }

    /// <summary>A copy is not held, so it needs the pose that the owner has given its original.</summary>
    internal void AdoptPoseOf(Transform original)
    {
        if (original.poseOwner is not null) (localPosition, localRotation) = (original.LocalPosition, original.LocalRotation);
    }

    /// <summary>After a change of scale or parent, which reaches even the descendants that hold their own pose.</summary>
    internal void InvalidateAll()
    {
        matrixIsCurrent = false;
        if (Object is null) return;
        foreach (var child in Object.ChildSpan) child.Transform.InvalidateAll();
    }

    /// <summary>To be called whenever <see cref="LocalPosition"/> would give a new answer.</summary>
    protected void Invalidate()
    {
        if (!matrixIsCurrent) return;
        matrixIsCurrent = false;
        foreach (var child in Object.ChildSpan)
        {
            if (child.Transform.poseOwner is null) child.Transform.Invalidate();
        }
    }

    private static Matrix4x4 Compose(Vector3 scale, Quaternion rotation, Vector3 position)
    {
        var matrix = Matrix4x4.CreateScale(scale);
        if (!rotation.IsIdentity) matrix *= Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>Seen through a mirroring parent, a turn goes the other way.</summary>
    private static Quaternion Mirrored(Quaternion turn, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    private void Displace(Vector3 position, Quaternion rotation)
    {
        SetHeldPose(position, rotation);
        poseOwner!.Displaced();
    }

    private Vector3 ToParentSpace(Vector3 point) => Parent?.ToLocal(point) ?? point;

    private Quaternion ToParentSpace(Quaternion turn) =>
        Parent is { } parent ? Mirrored(Quaternion.Conjugate(parent.Rotation) * turn, parent.WorldScale) : turn;

    private Quaternion FromParentSpace(Quaternion turn) =>
        Parent is { } parent ? parent.Rotation * Mirrored(turn, parent.WorldScale) : turn;
}

/// <summary>Something that moves a transform by itself, such as a rigid body.</summary>
internal interface IPoseOwner
{
    /// <summary>Other code has set the transform's position or rotation.</summary>
    void Displaced();
}
