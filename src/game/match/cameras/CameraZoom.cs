/*
 * Reacts to the goal event with up to three routines that run side by side, each behind its own
 * switch. Goal picks the target by the event's number, and the routines then move the camera,
 * narrow or widen its lens, and turn it. It listens only while enabled. The lens angle recorded at
 * the start is where each zoom begins.
 */
namespace Quarnell.Tumblewick;

/// <summary>For a camera that no rig drives: moves towards, zooms into and turns to the goal that was just scored in.</summary>
public sealed class CameraZoom : Component
{
    /// <summary>By the goal event's value: the blue side's goal, then the red side's.</summary>
    internal List<Transform> targets = [];
    internal float maxZoom = 35;
    internal bool useMovement, useZoom, useRotation;
    internal Vector3 moveOffset = new(-15, 0, -21);
    internal float moveSmoothAmount = 5;
    internal float zoomDuration = 5;
    internal float rotationSmoothAmount = 50;
    internal Vector3 rotationOffset = new(-7, 0, 0);

    private Transform _target = null!;
    private Camera _cam = null!;
    private float _startFov;
    private Vector3 _velocity;

    private bool TargetIsToTheLeft => _target.Position.X < Transform.Position.X;

    public void Goal(int goalNum)
    {
        // The number is used directly as an index, so the list must hold an entry for every value
        // the event sends.
        _target = targets[goalNum];
        if (useMovement) Run(MoveToTarget());
        if (useZoom) Run(ZoomIn());
        if (useRotation) Run(RotateToTarget());
    }

    protected override void WhenEnabled() => GoalHitListener.goalEvent.AddListener(Goal);

    protected override void WhenDisabled() => GoalHitListener.goalEvent.RemoveListener(Goal);

    protected override void WhenStarted()
    {
        _cam = Get<Camera>();
        _startFov = _cam.FieldOfView;
    }

    private IEnumerator<Wait> MoveToTarget()
    {
        // With the default -15 and the camera at X 0, a goal at X 30 gives a destination of 15.
        // For a goal at -30 the offset becomes 15 and the destination -15, so the camera stops
        // short of either goal.
        if (TargetIsToTheLeft) moveOffset.X = -moveOffset.X;
        var destination = _target.Position + moveOffset;
        // Smoothing slows down as it nears its end, so within one unit counts as arrived.
        while (Vector3.Distance(Transform.Position, destination) > 1)
        {
            Transform.Position = Maths.SmoothDamp(Transform.Position, destination, ref _velocity, moveSmoothAmount, Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ZoomIn() =>
        Tween.Over(zoomDuration, progress => _cam.FieldOfView = Maths.Lerp(_startFov, maxZoom, Maths.SmoothStep(progress)));

    private IEnumerator<Wait> RotateToTarget()
    {
        if (TargetIsToTheLeft) rotationOffset.X = -rotationOffset.X;
        var duration = GameManager.Instance.BreakTime;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            var lookingAtGoal = Rotations.Facing(Transform.Position - (_target.Position + rotationOffset));
            // Slerp starts from the current rotation each frame, so small shares add up. With the
            // default 50, five seconds in gives 0.1 before smoothing.
            var share = Maths.SmoothStep(elapsed / rotationSmoothAmount);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, lookingAtGoal, share);
            yield return Wait.NextFrame;
        }
    }
}
