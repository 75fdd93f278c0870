/*
 * Checks when guns fire, what their shots hit and how turrets keep and follow a target, by running
 * simulated time and recording events. A test builds a gun or turret, which Mounted or Turret puts
 * into the scene, fires it directly or lets the frames do it, then compares the records. Mounted
 * must come before the first shot, because it supplies the transforms for the gun, muzzle and
 * effect.
 */
using Quarnell.Blocks.Shooting;
using Quarnell.Engine.Physics3D;

namespace Tumblewick.Tests.Blocks;

public sealed class ShootingTests : EngineTest
{
    [Fact]
    public void A_burst_takes_its_ammunition_once_outlasts_the_trigger_and_stops_when_none_is_left()
    {
        var gun = Mounted(new GunBase { _fireRate = 300, shotsPerBurst = 3, burstCooldown = 1, _consumeAmmoByBurst = true, _ammoConsumedPerShot = 2 });
        var volleys = new List<float>();
        gun.BeforeGunShot += () => volleys.Add(Time.Game);
        gun.LoadMoreAmmo(5);

        gun.TriggerPull();
        Host.RunFor(1.1);
        gun.TriggerRelease();
        Host.RunFor(2.9);
        gun.AutoFire(true);
        Host.RunFor(5);

        // At 300 shots a minute they are 0.2 s apart, and a burst begins after the 1 s cool-down:
        // 1, 1.2, 1.4, the last two after the release at 1.1. AutoFire starts at 1.1 + 2.9 = 4. A
        // burst costs 2, so 5 rounds pay for two and leave 1. A shot may come up to 0.1 s late,
        // but not early.
        Assert.Equal([1, 1.2f, 1.4f, 4, 4.2f, 4.4f], volleys, (expected, actual) => actual - expected is >= -0.001f and < 0.1f);
        Assert.Equal(1, gun.GetAmmoCount());
    }

    [Theory]
    [InlineData(false, 50, "Near")]
    [InlineData(true, 50, "Near Far")]
    [InlineData(true, 3, "miss at 3")]
    public void A_ray_hits_what_is_in_reach_and_penetrates_up_to_a_wall(bool penetrate, float range, string expected)
    {
        LayerNames.Define("Flesh", 3);
        LayerNames.Define("Wall", 4);
        // The objects are listed out of order of distance, so the reports must come sorted. Ghost,
        // the nearest, lies on a layer the gun ignores; Wall at 15 ends the ray unreported and
        // shields Hidden at 20.
        foreach (var (name, z, layer) in new[] { ("Hidden", 20, 3), ("Far", 10, 3), ("Wall", 15, 4), ("Near", 5, 3), ("Ghost", 2, 0) })
            new SceneObject(name) { new BoxCollider3D() }.At(0, 0, z).OnLayer(layer).Enter();
        var gun = Mounted(new GunHitScan { range = range, _penetrate = penetrate, _layersToHit = ["Flesh", "Wall"], _nonPenetrableLayers = ["Wall"] });
        var reports = new List<string>();
        gun.GunHitSomething += (hit, _) => reports.Add(hit.Collider.Object.Name);
        gun.GunMissed += end => reports.Add($"miss at {end.Z}");

        gun.ShootOnceNoQuestionsAsked(Vector3.UnitZ);

        Assert.Equal(expected, string.Join(' ', reports));
    }

    [Fact]
    public void Bullets_fly_from_the_muzzle_by_themselves_or_by_one_push()
    {
        var gun = Mounted(new GunProjectile { range = 30, BulletDamage = 7, _bulletTemplate = new("Dart") { new BulletNonPhysics { _speed = 10 } } });
        var bullets = new List<BulletBase>();
        gun.GunShot += (_, _, _, bullet) => bullets.Add(bullet!);
        gun.ShootOnceNoQuestionsAsked(Vector3.UnitX);
        gun.SetBulletRequestDelegate(() =>
            new SceneObject("Stone") { new SphereCollider3D(), new Body3D { Mass = 2 }, new BulletPhysics { _launchForce = 1000 } }.Enter());
        gun.ShootOnceNoQuestionsAsked(-Vector3.UnitZ);

        Host.RunFor(1);

        Assert.Equal((7, 30), (bullets[0].Damage, bullets[0].Range));
        Assert.Equal(10, bullets[0].Transform.Position.X, 0.01);
        // One push of 1000 on a mass of 2 during a 0.02 s step gives a speed of 10, so after 1 s
        // the stone is 10 away and has fallen 9.8 / 2 = 4.9. The wider tolerance leaves room for
        // stepwise integration.
        Assert.Equal(-10, bullets[1].Transform.Position.Z, 0.3);
        Assert.Equal(-4.9, bullets[1].Transform.Position.Y, 0.3);
    }

    [Theory]
    [InlineData(41, 10, true)]
    [InlineData(42, 10, false)]
    [InlineData(10, 21, false)]
    public void A_turret_keeps_only_a_target_inside_its_sector_and_range(float degreesOff, float distance, bool kept)
    {
        // 41 and 42 degrees bracket the edge of the sector, and 21 lies just past the guns' range
        // of 20. A refused target leaves the barrel at 0 degrees.
        var direction = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, degreesOff, 0));
        var turret = Turret();
        turret.Aim(new SceneObject("Target").At(direction * distance).Enter().Transform);

        Host.RunFor(0.1);

        Assert.Equal(kept, turret.IsFiring());
        Assert.Equal(kept ? degreesOff : 0, Vectors.AngleBetween(turret._barrel.Forward, Vector3.UnitZ), 0.1);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 2)]
    public void However_many_barrels_fire_in_a_frame_one_flash_shows(int barrels, int shots)
    {
        var turret = Turret();
        turret.SetForwardBarrelCount(barrels);

        Host.RunFor(2.1);

        // Nothing stands before the guns, so misses count shots, one for each barrel.
        Assert.Equal(shots, turret.Misses);
        Assert.Single(turret.Object.Children, child => child is { Name: "Flash", ActiveSelf: true });
    }

    private static T Mounted<T>(T gun) where T : GunBase
    {
        gun._gunTransform = gun._bulletSpawnPoint = gun._muzzleEffectPosition = Live(gun).Transform;
        return gun;
    }

    private static TestTurret Turret() => Live(new TestTurret
    {
        _gunForwardLeft = Mounted(new GunHitScan { range = 20 }),
        _gunForwardMiddle = Mounted(new GunHitScan { range = 20 }),
        _gunForwardRight = Mounted(new GunHitScan { range = 20 }),
        _barrel = new SceneObject("Barrel").Transform,
        _forwardReference = new SceneObject("Rest").Transform,
        _muzzleEffectTemplate = new SceneObject("Flash"),
        _autoAim = true,
        _snapAutoAim = true,
        _autoFire = true,
    });

    private sealed class TestTurret : KestrunStyleTurretHitscan
    {
        public int Misses { get; private set; }

        public void Aim(Transform target) => _currentTarget = target;

        protected override void GunMissed(Vector3 raycastEndPoint) => Misses++;
    }
}
