/*
 * Keeps the barrel on a living target within range and sector. Each physics step drops a target
 * that fails this, asks UpdateClosestTarget for another and turns the barrel. SearchForTargets
 * asks at intervals too, so a better target can take over while the present one is still valid.
 */
namespace Quarnell.Blocks.Shooting;

public partial class KestrunStyleTurretBase
{
    protected internal Transform _barrel = null!;
    protected internal Transform _forwardReference = null!;
    internal bool _autoAim;
    internal bool _snapAutoAim;
    internal float _autoAimSpeed = 3;
    /// <summary>
    /// By the same formula 90 reaches 60 degrees off the axis, 180 reaches 90, and 360 takes in all
    /// directions.
    /// </summary>
    internal float _autoAimAngle = 45;
    internal float _checkForClosestTargetInterval = 0.2f;
    internal Vector3 _aimOffset;
    protected Transform? _currentTarget;

    public bool IsFiring() => _currentTarget.IsAlive();

    public float GetAutoAimAngle() => _autoAimAngle;

    /// <summary>Where a subclass chooses <see cref="_currentTarget"/>.</summary>
    protected virtual void UpdateClosestTarget() { }

    /// <summary>The sector's size is not in degrees: it bounds (1 - cosine) x 180, so that 45 reaches about 41 degrees off the axis.</summary>
    protected bool IsTargetInAimSector(Vector3 targetPosition) =>
        _autoAimAngle >= MathF.Abs(Vector3.Dot((targetPosition - Transform.Position).Normalised(), _forwardReference.Forward) - 1) * 180;

    protected bool CanAimAt(Vector3 position) => Vector3.Distance(_barrel.Position, position) <= GetRange() && IsTargetInAimSector(position);

    protected override void EachPhysicsStep()
    {
        if (!_autoAim) return;
        if (!_currentTarget.IsAlive() || !CanAimAt(_currentTarget.Position))
        {
            _currentTarget = null;
            UpdateClosestTarget();
        }

        // The search may have found nothing. The barrel then returns to its rest direction at
        // once, without easing.
        if (!_currentTarget.IsAlive())
        {
            _barrel.Rotation = _forwardReference.Rotation;
            return;
        }

        var wanted = Rotations.Between(_barrel.Forward, _currentTarget.Position + _aimOffset - _barrel.Position) * _barrel.Rotation;
        // The fraction applies to the angle that is left, so the turn slows as it closes in: 0.02
        // seconds at speed 3 covers 6 percent of it. Normalising keeps rounding errors from
        // building up, as each result feeds the next step.
        _barrel.Rotation = Quaternion.Normalize(Rotations.Slerp(_barrel.Rotation, wanted, _snapAutoAim ? 1 : Time.Delta * _autoAimSpeed));
    }

    private IEnumerator<Wait> SearchForTargets()
    {
        while (true)
        {
            UpdateClosestTarget();
            yield return Wait.Seconds(_checkForClosestTargetInterval);
        }
    }
}
