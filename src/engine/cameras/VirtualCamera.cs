namespace Quarnell.Engine.Cameras;

/// <summary>Works out a shot in each frame, stage by stage. The main camera follows the one enabled last.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Standing = [];

    static VirtualCamera() => GameLoop.Join(FrameStage.CameraRig, DriveMainCamera);

    public TargetGroup? Follow { get; set; }

    public GroupFraming Framing { get; init; } = new();

    /// <summary>It looks straight across, at this height over z = 0.</summary>
    public float AimHeight { get; set; }

    public CameraNoise Noise { get; init; } = new();

    protected override void WhenEnabled() => Standing.Add(this);

    protected override void WhenDisabled() => Standing.Remove(this);

    private static void DriveMainCamera()
    {
        if (Standing.Count == 0 || Camera.Main is not { } camera) return;
        (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView) = Standing[^1].Compose(camera.FieldOfView);
    }

    private Shot Compose(float fieldOfView)
    {
        var shot = new Shot(Transform.Position, Transform.Rotation, fieldOfView);
        Framing.Apply(Follow, ref shot);
        Extend(CameraStage.Body, ref shot);

        // A camera looks along its -z.
        shot.Rotation = Rotations.Facing(shot.Position - new Vector3(shot.Position.X, AimHeight, 0));
        Extend(CameraStage.Aim, ref shot);

        Noise.Apply(ref shot);
        Extend(CameraStage.Noise, ref shot);
        return shot;
    }

    private void Extend(CameraStage stage, ref Shot shot)
    {
        foreach (var component in Object.ComponentSpan)
        {
            if (component is IShotExtension extension && component.IsLive) extension.AfterStage(stage, ref shot);
        }
    }
}
