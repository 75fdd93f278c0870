/*
 * Connects hit-scan guns to the turret base. WhenCreated hands the gun fields to the base's
 * properties and registers them, and WhenStarted routes each gun's hits and misses to two virtual
 * methods for a subclass to override. A gun put into a field after WhenCreated is not registered.
 */
using Quarnell.Engine.Physics3D;

namespace Quarnell.Blocks.Shooting;

/// <summary>The turret whose barrels are hit-scan guns.</summary>
public class KestrunStyleTurretHitscan : KestrunStyleTurretBase
{
    internal ParticleEmitter? _bulletTrail;
    internal GunHitScan? _gunForwardMiddle, _gunForwardLeft, _gunForwardRight;
    internal GunHitScan? _gunDiagonalRight1, _gunDiagonalRight2, _gunDiagonalLeft1, _gunDiagonalLeft2;

    public bool IsPenetratingGun() => _gunForwardMiddle is { IsPenetrating: true };

    protected virtual void GunHitSomething(RayHit3D hit, Vector3 shootingDir) { }

    protected virtual void GunMissed(Vector3 raycastEndPoint) { }

    protected override void WhenCreated()
    {
        (GunForwardMiddle, GunForwardLeft, GunForwardRight) = (_gunForwardMiddle, _gunForwardLeft, _gunForwardRight);
        (GunDiagonalRight1, GunDiagonalRight2) = (_gunDiagonalRight1, _gunDiagonalRight2);
        (GunDiagonalLeft1, GunDiagonalLeft2) = (_gunDiagonalLeft1, _gunDiagonalLeft2);
        GunReferencesAdded();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // The cast throws if a subclass has added a gun of another kind through AddGun.
        foreach (var gun in _allGuns.Cast<GunHitScan>())
        {
            gun.GunHitSomething += GunHitSomething;
            gun.GunMissed += GunMissed;
        }
    }

    protected override void OnGunShot(Transform bulletSpawn, Transform muzzleEffectSpawn, Vector3 shootingDir, BulletBase? bullet)
    {
        base.OnGunShot(bulletSpawn, muzzleEffectSpawn, shootingDir, bullet);
        // Plays for every bullet, even when the base has held back the flash because one was
        // already shown in this frame.
        _bulletTrail.IfAlive()?.Play();
    }
}
