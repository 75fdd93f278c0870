namespace Quarnell.Tumblewick;

/// <summary>Eases a prop to and fro between two places. It goes by real time, so it moves while the match is frozen.</summary>
public sealed class MoveBackAndForth : Component
{
    private const float NearEnough = 0.1f;

    /// <summary>In the parent's space.</summary>
    internal Vector3 _firstTarget, _secondTarget;
    internal float _speed;

    private bool _goingUp = true;

    protected override void EachFrame()
    {
        var target = _goingUp ? _firstTarget : _secondTarget;
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, target, Time.RealDelta * _speed);
        if (Vector3.Distance(Transform.LocalPosition, target) < NearEnough) _goingUp = !_goingUp;
    }
}
