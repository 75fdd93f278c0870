/*
 * Resolves each bullet within the call to Shoot, by casting a ray from the spawn point. GunShot
 * goes out first, with no bullet object, and the outcome follows as GunHitSomething or GunMissed.
 * A penetrating gun casts again for all hits and can report several for one bullet.
 */
using Quarnell.Engine.Physics3D;

namespace Quarnell.Blocks.Shooting;

public delegate void GunHitDelegate(RayHit3D hit, Vector3 shootingDir);

public delegate void GunHitMissedDelegate(Vector3 raycastEndPoint);

/// <summary>A gun whose bullets are rays, which may go through what they hit.</summary>
public class GunHitScan : GunBase
{
    internal string[] _layersToHit = [];
    /// <summary>
    /// A layer stops a penetrating ray only if it is also in _layersToHit, since the cast sees no
    /// others. Both lists are read once, in WhenCreated.
    /// </summary>
    internal string[] _nonPenetrableLayers = [];
    internal bool _penetrate;

    private int _hittableLayerMask;
    private int _nonPenetrableLayerMask;

    public event GunHitDelegate? GunHitSomething;

    public event GunHitMissedDelegate? GunMissed;

    public bool IsPenetrating => _penetrate;

    protected override void WhenCreated() =>
        (_hittableLayerMask, _nonPenetrableLayerMask) = (LayerNames.MaskOf(_layersToHit), LayerNames.MaskOf(_nonPenetrableLayers));

    protected override void Shoot(Vector3 dir)
    {
        base.Shoot(dir);
        OnGunShot(_bulletSpawnPoint, _muzzleEffectPosition, dir, bullet: null);

        if (!Space.Cast(BulletSpawnPoint, dir, range, _hittableLayerMask, out var first)) GunMissed?.Invoke(BulletSpawnPoint + dir * range);
        else if (_penetrate) Penetrate(dir);
        else GunHitSomething?.Invoke(first, dir);
    }

    private void Penetrate(Vector3 dir)
    {
        foreach (var hit in Space.CastAll(BulletSpawnPoint, dir, range, _hittableLayerMask))
        {
            if (hit.Collider.Object.IsOnAnyOf(_nonPenetrableLayerMask)) return;
            GunHitSomething?.Invoke(hit, dir);
        }
    }
}
