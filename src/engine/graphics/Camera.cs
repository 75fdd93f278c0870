namespace Quarnell.Engine.Graphics;

/// <summary>Shows the world's renderers. It looks along its own -z, so an unturned camera at a positive z faces the play.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> LiveList = [];

    /// <summary>The live camera that is drawn first, among those that may be the main one.</summary>
    public static Camera? Main => LiveList.Find(static camera => camera.MayBeMain);

    /// <summary>In the order in which they are drawn.</summary>
    internal static List<Camera> Live => LiveList;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Nothing beyond this is shown.</summary>
    public float FarDistance { get; set; } = Viewpoint.Far;

    /// <summary>A camera is drawn over those of a lower order.</summary>
    public int Order { get; init; }

    public bool MayBeMain { get; init; } = true;

    /// <summary>One bit for each layer of objects that it shows.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Fills the picture before anything is drawn; clear leaves what earlier cameras drew.</summary>
    public Color Background { get; set; }

    public Vector3 Direction => -Transform.Forward;

    public Matrix4x4 ToClipSpace => Matrix4x4.CreateLookTo(Transform.Position, Direction, Transform.Up) * (IsOrthographic
        ? Matrix4x4.CreateOrthographic(2 * OrthographicSize * Screen.Aspect, 2 * OrthographicSize, 0, FarDistance)
        : Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * Maths.RadiansPerDegree, Screen.Aspect, Viewpoint.Near, FarDistance));

    public void LookAt(Vector3 target) => Transform.Rotation = Rotations.Facing(Transform.Position - target);

    /// <returns>x and y from 0 to 1 across the picture from its lower left; z is the distance in front of the camera.</returns>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new(seen.XY() / ViewSizeAt(-seen.Z) + new Vector2(0.5f), -seen.Z);
    }

    /// <param name="point">As <see cref="WorldToViewport"/> gives it.</param>
    public Vector3 ViewportToWorld(Vector3 point) => Transform.Position
        + Vector3.Transform(((point.XY() - new Vector2(0.5f)) * ViewSizeAt(point.Z)).WithZ(-point.Z), Transform.Rotation);

    /// <returns>x and y in design units; z is the distance in front of the camera.</returns>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size.WithZ(1);

    /// <param name="point">As <see cref="WorldToScreen"/> gives it.</param>
    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / Screen.Size.WithZ(1));

    /// <summary>The width and height of what it shows at a distance.</summary>
    public Vector2 ViewSizeAt(float distance) => new Vector2(Screen.Aspect, 1) * 2
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree));

    protected override void WhenEnabled() => LiveList.Insert(LiveList.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void WhenDisabled() => LiveList.Remove(this);
}
