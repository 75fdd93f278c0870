namespace Quarnell.Blocks.Cameras;

/// <summary>Keeps a group of targets in view: follows their mean position, and zooms by how far apart they are on the ground.</summary>
/// <typeparam name="TSelf">The deriving class, which so gets statics of its own.</typeparam>
public abstract class GroupCamera<TSelf> : Component where TSelf : GroupCamera<TSelf>
{
    private const float UsableShareOfView = 0.8f;

    private static readonly Dictionary<SceneObject, Vector3> _predictionPositions = [];
    private static float forcedOutZoom = -1;

    public List<Transform> TargetsToFollow = [];
    public bool KeepAllTargetsInCamera = true;
    public float FollowSpeed;
    public bool PredictTowardsMovement;
    public float PredictAmount;

    internal Camera _camera = null!;
    internal float _outCameraZoom;
    internal float _inCameraZoom;

    /// <summary>Its y is the current zoom value; x and z are as authored.</summary>
    internal Vector3 _zoom;

    private Vector3 _offset;
    private Vector2 _farView;

    /// <summary>Where the camera was last heading.</summary>
    public static Vector3 CameraPosition { get; private set; }

    public float OutCameraZoom => _outCameraZoom;

    public float InCameraZoom => _inCameraZoom;

    public static void SetPredictionVector(SceneObject sender, Vector3 predictionPos) => _predictionPositions[sender] = predictionPos;

    public static void ResetPredictions() => _predictionPositions.Clear();

    /// <summary>For the next frame only.</summary>
    public static void SetForcedZoomOut(float y) => forcedOutZoom = y;

    public void AddTarget(Transform target, bool clearOtherTargets)
    {
        if (clearOtherTargets) TargetsToFollow.Clear();
        TargetsToFollow.Add(target);
    }

    /// <summary>The point to follow: the targets' middle, pushed ahead ever less for each further object that goes the same way.</summary>
    public Vector3 TargetPosition(out Vector3 midPoint)
    {
        if (TargetsToFollow.Count == 0) return midPoint = _camera.Transform.Position;

        var sum = Vector3.Zero;
        foreach (var target in TargetsToFollow) sum += target.Position;
        midPoint = sum / TargetsToFollow.Count;
        var ahead = PredictTowardsMovement ? GetPredictionDirection() : Vector3.Zero;
        return midPoint + ahead.Normalised() * PredictAmount * MathF.Log(1 + ahead.Length());
    }

    public Vector3 GetPredictionDirection()
    {
        var sum = Vector3.Zero;
        foreach (var movement in _predictionPositions.Values) sum += movement.Normalised();
        return sum;
    }

    /// <summary>How far the zoom moves the camera from the point it follows.</summary>
    protected abstract Vector3 Lift(Vector3 zoom);

    /// <summary>After the camera has moved this share of its way.</summary>
    protected abstract void Zoom(float zoom, float share, float forcedOut);

    protected override void WhenEnabled()
    {
        ResetPredictions();
        CameraPosition = _camera.Transform.Position;
    }

    protected override void WhenStarted()
    {
        ResetPredictions();
        _offset = _camera.Transform.LocalPosition;
        var height = 2 * _camera.FarDistance * MathF.Tan(_camera.FieldOfView / 2 * Maths.RadiansPerDegree);
        _farView = new Vector2(height * Screen.Aspect, height) * UsableShareOfView;
    }

    protected override void LateInFrame()
    {
        var forcedOut = MathF.Max(forcedOutZoom, 0);
        forcedOutZoom = -1;

        // With nothing to follow it would chase its own offset away for ever.
        if (TargetsToFollow.Count == 0) return;

        _zoom.Y = ZoomValue();
        var share = FollowSpeed * Time.Delta;
        CameraPosition = _offset + TargetPosition(out _) + Lift(_zoom);
        _camera.Transform.Position = Maths.Lerp(_camera.Transform.Position, CameraPosition, share);
        Zoom(_zoom.Y, share, forcedOut);
    }

    private float ZoomValue()
    {
        if (!KeepAllTargetsInCamera) return 0;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var target in TargetsToFollow) (low, high) = (Vector2.Min(low, target.Position.XZ()), Vector2.Max(high, target.Position.XZ()));

        var (room, filled) = (_farView - (high - low), (high - low) / _farView);
        return _inCameraZoom + (room.X < room.Y ? filled.X : filled.Y) * _outCameraZoom;
    }
}
