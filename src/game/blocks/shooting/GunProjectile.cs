/*
 * Turns each shot into a bullet object that flies by itself. Shoot gets one from the owner's
 * delegate if that is set, or else from the template, fills in damage and range, announces it and
 * launches it. An object without a BulletBase is logged and not launched.
 */
namespace Quarnell.Blocks.Shooting;

public delegate SceneObject BulletRequestDelegate();

/// <summary>A gun that launches bullet objects: copies of its template, or those that its owner hands it.</summary>
public class GunProjectile : GunBase
{
    internal SceneObject _bulletTemplate = null!;

    private BulletRequestDelegate? _requestBullet;

    public float BulletDamage { get; set; }

    public void SetBulletRequestDelegate(BulletRequestDelegate del) => _requestBullet = del;

    protected override void Shoot(Vector3 dir)
    {
        base.Shoot(dir);
        if (NextBullet(dir).Find<BulletBase>() is not { } bullet)
        {
            Log.Error("Bullets need to have a BulletBase component");
            return;
        }

        (bullet.Damage, bullet.Range) = (BulletDamage, range);
        // Announced after damage and range are set and before the launch, so a handler sees the
        // final values and can still change them for this bullet.
        OnGunShot(_bulletSpawnPoint, _muzzleEffectPosition, dir, bullet);
        bullet.Launch(dir);
    }

    private SceneObject NextBullet(Vector3 dir)
    {
        if (_requestBullet is null) return _bulletTemplate.Spawn(BulletSpawnPoint, Quaternion.Identity);
        var bullet = _requestBullet();
        (bullet.Transform.Position, bullet.Transform.Rotation) = (BulletSpawnPoint, Rotations.Between(Vector3.UnitZ, dir));
        return bullet;
    }
}
