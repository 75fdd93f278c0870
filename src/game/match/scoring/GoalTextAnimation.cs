namespace Quarnell.Tumblewick;

/// <summary>Slides the goal banner across the screen from the goal that was scored in. Real time: play is in slow motion.</summary>
public sealed class GoalTextAnimation : Component
{
    private const float Overshoot = 20, NearEnough = 5;

    internal float _speed = 5;
    internal float _waitTimeInCenter = 1;

    /// <summary>Off the left edge, where it waits, and the mirror of that.</summary>
    private Vector3 _originalPosition, _offscreenPosition;
    private Routine? _slide;

    public void Goal(int goalNum)
    {
        var fromLeftToRight = goalNum == GoalHitListener.RedScored;
        _slide?.Stop();
        if (!fromLeftToRight) Transform.LocalPosition = _offscreenPosition;
        _slide = Run(SlideToCenterAndOffScreen(fromLeftToRight));
    }

    protected override void WhenEnabled()
    {
        _originalPosition = Transform.LocalPosition;
        _offscreenPosition = _originalPosition with { X = -_originalPosition.X };
        GoalHitListener.goalEvent.AddListener(Goal);
    }

    protected override void WhenDisabled() => GoalHitListener.goalEvent.RemoveListener(Goal);

    private IEnumerator<Wait> SlideToCenterAndOffScreen(bool fromLeftToRight)
    {
        var swing = fromLeftToRight ? Overshoot : -Overshoot;
        yield return SlideTo(swing);
        yield return SlideTo(0);
        yield return Wait.RealSeconds(_waitTimeInCenter);
        yield return SlideTo(-swing);
        yield return SlideTo(fromLeftToRight ? _offscreenPosition.X : _originalPosition.X);
        Transform.LocalPosition = _originalPosition;
    }

    private Wait SlideTo(float x) => Wait.For(Transform.ChasePosition(_originalPosition with { X = x }, _speed, NearEnough));
}
