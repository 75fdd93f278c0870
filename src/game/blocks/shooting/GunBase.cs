/*
 * Paces a gun frame by frame: the trigger or auto-fire sets _shooting, and EachFrame turns that
 * into volleys once the waits are over and any ammo due is paid. FireVolley calls Shoot for each
 * bullet. A subclass overrides Shoot, calls the base, which stamps the shot time, and raises
 * GunShot through OnGunShot. Both waits count from that stamp, so an override that skipped the
 * base would leave the gun without pacing.
 */
namespace Quarnell.Blocks.Shooting;

public delegate void BeforeGunShotDelegate();

public delegate void GunShotDelegate(Transform bulletSpawnPoint, Transform muzzleEffectSpawnPoint, Vector3 shootingDir, BulletBase? bullet);

/// <summary>Decides when to fire and where to: volleys of bullets, in bursts, with a cool-down between the bursts.</summary>
public class GunBase : Component
{
    private const float LongestExtraWait = 0.1f;

    public int shotsPerBurst = 1;
    public float burstCooldown = 2;
    public int bulletsPerShot = 1;
    public float range;
    public float _maxDeviation;

    internal bool _2D;
    internal bool _consumeAmmoByBurst;
    internal int _ammoConsumedPerShot = 1;
    internal bool _infiniteAmmo;
    internal bool _autoFire;
    internal Transform _bulletSpawnPoint = null!;
    internal Transform _muzzleEffectPosition = null!;
    internal Transform _gunTransform = null!;
    internal ParticleEmitter _shellParticleSystem = null!;
    internal bool _hasShells;
    internal bool _invertGun;

    /// <summary>Volleys a minute.</summary>
    internal float _fireRate = 60;

    internal int _ammoCount;

    private bool _shooting;
    private float _lastShotFireTime;
    private int _burstShotCount;
    private bool _inBurstCooldown;
    private float shotVariance;

    /// <summary>Once before each volley.</summary>
    public event BeforeGunShotDelegate? BeforeGunShot;

    /// <summary>Once for each bullet.</summary>
    public event GunShotDelegate? GunShot;

    public Vector3 BulletSpawnPoint => _bulletSpawnPoint.Position;

    /// <summary>
    /// Seconds from one volley to the next: 600 a minute gives 0.1. EachFrame returns at a rate of
    /// 0 or less before this is read.
    /// </summary>
    private float CooldownBetweenShots => 60 / _fireRate;

    public void TriggerPull() => _shooting |= _fireRate > 0;

    public void TriggerRelease() => _shooting = false;

    /// <summary>Switching it off does not release the trigger.</summary>
    public void AutoFire(bool value) => _autoFire = value;

    public bool IsAutoFiring() => _autoFire;

    /// <summary>
    /// A positive rate also starts the burst cool-down. That wait still counts from the last shot,
    /// so a gun idle for longer than burstCooldown has already served it.
    /// </summary>
    public void SetFireRate(float newFireRate)
    {
        _fireRate = newFireRate;
        _inBurstCooldown |= newFireRate > 0;
    }

    public bool HasInfiniteAmmo() => _infiniteAmmo;

    public void SetInfiniteAmmo() => _infiniteAmmo = true;

    public bool HasEnoughAmmo() => _infiniteAmmo || _ammoCount >= _ammoConsumedPerShot;

    public void LoadMoreAmmo(int count) => _ammoCount += count;

    public int GetAmmoCount() => _ammoCount;

    public void SetAmmoCount(int count) => _ammoCount = count;

    public void ShootOnceNoQuestionsAsked(Vector3 dir) => Shoot(dir);

    /// <summary>Fires one bullet.</summary>
    protected virtual void Shoot(Vector3 dir)
    {
        _lastShotFireTime = Time.SinceFullLoad;
        if (_hasShells) _shellParticleSystem.Emit(1);
    }

    protected void OnGunShot(Transform bulletSpawnPoint, Transform muzzleEffectSpawnPoint, Vector3 shootingDir, BulletBase? bullet) =>
        GunShot?.Invoke(bulletSpawnPoint, muzzleEffectSpawnPoint, shootingDir, bullet);

    /// <summary>
    /// A gun that is switched on waits a full burstCooldown before its first volley, because the
    /// clock starts again here.
    /// </summary>
    protected override void WhenEnabled() => (_inBurstCooldown, _lastShotFireTime) = (true, Time.SinceFullLoad);

    protected override void EachFrame()
    {
        _shooting |= _autoFire;
        if (_fireRate <= 0) return;

        // A burst that has begun is finished, whatever the trigger does.
        var burstIsUnderWay = _burstShotCount >= 1 && _burstShotCount < shotsPerBurst;
        var elapsed = Time.SinceFullLoad - _lastShotFireTime;
        // With shotsPerBurst at 3, the third volley brings the count to 3 and the next frame
        // begins the cool-down. The count returns to 0 only when that wait is over.
        _inBurstCooldown |= _burstShotCount >= shotsPerBurst;
        if (_inBurstCooldown)
        {
            if (elapsed < burstCooldown) return;
            (_inBurstCooldown, _burstShotCount) = (false, 0);
        }

        // TryTakeAmmo stands last because it spends ammo: it may run only when every other
        // condition for the volley holds.
        if ((burstIsUnderWay || _shooting) && elapsed >= CooldownBetweenShots + shotVariance && TryTakeAmmo()) FireVolley();
    }

    /// <summary>
    /// With _consumeAmmoByBurst, the first volley pays for the whole burst, so a burst that has
    /// begun cannot run dry halfway.
    /// </summary>
    private bool TryTakeAmmo()
    {
        if (!_consumeAmmoByBurst || _burstShotCount > 0 || _infiniteAmmo) return true;
        if (!HasEnoughAmmo()) return false;
        _ammoCount -= _ammoConsumedPerShot;
        return true;
    }

    private void FireVolley()
    {
        // Handlers run before the aim is read, so a gun that one of them turns fires in its new
        // direction.
        BeforeGunShot?.Invoke();
        _burstShotCount++;
        var aim = (_2D ? _gunTransform.Right : _gunTransform.Forward) * (_invertGun ? -1 : 1);
        for (var bullet = 0; bullet < bulletsPerShot; bullet++) Shoot((aim + Spread()).Normalised());
        // Rolled once per volley, so the wait stays fixed until the next one. At 60 a minute it
        // lies between 1 and 1.1 seconds.
        shotVariance = Dice.Range(0, CooldownBetweenShots * LongestExtraWait);
    }

    /// <summary>
    /// The offsets lie on the world's axes and are added to an aim of length 1: 0.1 straight across
    /// it turns the bullet by about 5.7 degrees.
    /// </summary>
    private Vector3 Spread() => _maxDeviation == 0 ? Vector3.Zero : new(Deviation(), _2D ? 0 : Deviation(), Deviation());

    private float Deviation() => Dice.Range(-_maxDeviation, _maxDeviation);
}
