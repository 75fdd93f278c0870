/*
 * Passes settings and trigger to all the guns in _allGuns, and answers questions about range and
 * ammo from the first of them. A subclass sets the gun properties and calls GunReferencesAdded
 * before WhenStarted, which subscribes to the guns in the list at that time. Barrel counts only
 * enable or disable guns: a disabled one stays listed and still receives new settings.
 */
namespace Quarnell.Blocks.Shooting;

/// <summary>Up to seven guns worked as one: three forward barrels and two diagonal pairs. A subclass supplies the guns.</summary>
public partial class KestrunStyleTurretBase : Component
{
    private const int FlashesPooled = 3;

    protected internal SceneObject? _muzzleEffectTemplate;
    internal bool _autoFire;
    protected readonly List<GunBase> _allGuns = [];

    private ObjectPool? _muzzleEffectPool;
    /// <summary>
    /// Starts at a number that no frame has, so that the first shot is not taken for a repeat.
    /// </summary>
    private long _previousMuzzleFlashFrame = -1;

    protected GunBase? GunForwardMiddle { get; set; }

    protected GunBase? GunForwardLeft { get; set; }

    protected GunBase? GunForwardRight { get; set; }

    protected GunBase? GunDiagonalRight1 { get; set; }

    protected GunBase? GunDiagonalRight2 { get; set; }

    protected GunBase? GunDiagonalLeft1 { get; set; }

    protected GunBase? GunDiagonalLeft2 { get; set; }

    public float GetRange() => _allGuns is [var first, ..] ? first.range : 0;

    public void SetRange(float newRange) => _allGuns.ForEach(gun => gun.range = newRange);

    public bool HasEnoughAmmo() => _allGuns is [var first, ..] && first.HasEnoughAmmo();

    /// <summary>-1 stands for no end.</summary>
    public int GetAmmoCount() => _allGuns is not [var first, ..] ? 0 : first.HasInfiniteAmmo() ? -1 : first.GetAmmoCount();

    /// <summary>
    /// Every gun gets the full amount; it is not shared out among them.
    /// </summary>
    public void LoadMoreAmmo(int amount) => _allGuns.ForEach(gun => gun.LoadMoreAmmo(amount));

    public void SetFireRate(float newFireRate) => _allGuns.ForEach(gun => gun.SetFireRate(newFireRate));

    public void ToggleAutofire(bool value)
    {
        foreach (var gun in _allGuns)
        {
            // A gun keeps its trigger pulled after auto-fire ends, so it has to be released as
            // well or it would go on firing.
            if (!value) gun.TriggerRelease();
            gun.AutoFire(value);
        }
    }

    /// <summary>
    /// One barrel is the middle, two are left and right, three are all. Any other number changes
    /// nothing.
    /// </summary>
    public void SetForwardBarrelCount(int barrels)
    {
        if (barrels is < 1 or > 3) return;
        Switch(barrels != 2, GunForwardMiddle);
        Switch(barrels != 1, GunForwardLeft, GunForwardRight);
    }

    /// <param name="barrels">On each side.</param>
    public void SetDiagonalBarrelCount(int barrels)
    {
        Switch(barrels >= 2, GunDiagonalLeft1, GunDiagonalRight1);
        Switch(barrels >= 1, GunDiagonalLeft2, GunDiagonalRight2);
    }

    /// <summary>
    /// Call it once, as a gun listed twice would be subscribed to twice. The middle gun goes in
    /// first, so when there is one it answers for the turret.
    /// </summary>
    protected void GunReferencesAdded()
    {
        ReadOnlySpan<GunBase?> guns =
            [GunForwardMiddle, GunForwardRight, GunForwardLeft, GunDiagonalLeft1, GunDiagonalLeft2, GunDiagonalRight1, GunDiagonalRight2];
        foreach (var gun in guns) AddGun(gun);
    }

    protected void AddGun(GunBase? gun)
    {
        if (gun is not null) _allGuns.Add(gun);
    }

    /// <summary>However many barrels fire in a frame, one flash shows.</summary>
    protected virtual void OnGunShot(Transform bulletSpawn, Transform muzzleEffectSpawn, Vector3 shootingDir, BulletBase? bullet)
    {
        if (_muzzleEffectPool is null || _previousMuzzleFlashFrame == Time.Frame) return;
        var flash = _muzzleEffectPool.AcquireObject().Transform;
        (flash.Position, flash.Rotation) = (muzzleEffectSpawn.Position, muzzleEffectSpawn.Rotation);
        _previousMuzzleFlashFrame = Time.Frame;
    }

    protected override void WhenStarted()
    {
        if (_muzzleEffectTemplate is not null)
        {
            _muzzleEffectPool = new ObjectPool();
            _muzzleEffectPool.InitializePool(_muzzleEffectTemplate, FlashesPooled, Object);
        }

        // OnGunShot is virtual, so a subclass's override is what gets subscribed here.
        foreach (var gun in _allGuns) gun.GunShot += OnGunShot;
        if (_autoAim) Run(SearchForTargets());
        ToggleAutofire(_autoFire);
    }

    private static void Switch(bool on, params ReadOnlySpan<GunBase?> guns)
    {
        foreach (var gun in guns) gun?.Enabled = on;
    }
}
