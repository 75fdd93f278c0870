using Quarnell.Blocks.Shooting;
using Quarnell.Engine.Physics3D;

namespace Quarnell.Blocks.Sandbox;

/// <summary>Fires at the nearest of its candidates that it can aim at, and marks where the shots land.</summary>
public sealed class SandboxTurret : KestrunStyleTurretHitscan
{
    internal List<Transform> _candidates = [];
    internal SceneObject _impactTemplate = null!;

    protected override void UpdateClosestTarget()
    {
        _currentTarget = _candidates.Where(candidate => CanAimAt(candidate.Position))
            .MinBy(candidate => Vector3.DistanceSquared(candidate.Position, Transform.Position));
        ToggleAutofire(IsFiring());
    }

    protected override void GunHitSomething(RayHit3D hit, Vector3 shootingDir) =>
        _impactTemplate.Spawn(hit.Point, parent: Object).DestroyAfter(0.12f);
}
