/*
 * Assembles a small top-down playground in code, with the ground in the x-z plane and y as height.
 * Build names the collision layers, makes the runner and chaser first because other objects need
 * their transforms, and returns the whole scene as a list. Rectangles describe the ground plan,
 * their y standing for world z, and the same wall rectangles shape the crates, the colliders and
 * the chaser's navigation mesh. Small helpers at the end supply the colliders, shadows and flat
 * pictures that the actors, walls and turret share.
 */
using Quarnell.Blocks.Cameras;
using Quarnell.Blocks.Movement;
using Quarnell.Blocks.Sandbox;
using Quarnell.Blocks.Shooting;
using Quarnell.Blocks.StateAI;
using Quarnell.Engine.Navigation;
using Quarnell.Engine.Physics3D;
using Inputs = Quarnell.Blocks.Inputs;

namespace Tumblewick.Content;

/// <summary>The reusable blocks at work, seen from above: a runner to steer, a chaser, a turret, and a camera that follows.</summary>
public static class BlocksSandboxScene
{
    public const string Name = "BlocksSandbox";

    /// <summary>
    /// Joins the runner to both of its input sources, keyboard and on-screen stick; all three must
    /// carry the same id.
    /// </summary>
    private const string InputId = "Runner";
    /// <summary>
    /// The blocks refer to layers by name, so these numbers must agree with the names that Build
    /// defines for them.
    /// </summary>
    private const int WallLayer = 20;
    private const int ActorLayer = 21;
    private const int BumperLayer = 22;
    private const float CrateSide = 2;
    private const float ActorRadius = 0.9f;

    // From an actor's middle to the tips of its hands, which should stop short of a crate.
    private const float ActorReach = 1.2f;

    // The light comes from the top left; things that turn cast their shadow all round, so that it need not turn with them.
    private static readonly Vector3 ShadowOffset = new(0.35f, 0, 0.5f);

    /// <summary>
    /// One quarter turn serves both the pictures, which lie flat on the ground, and the camera that
    /// looks down on them.
    /// </summary>
    private static readonly Quaternion Downwards = Rotations.Euler(-90, 0, 0);
    private static readonly Rect Lawn = Rect.Around(Vector2.Zero, new(48, 32));
    /// <summary>
    /// Given as x, z, width and depth. Keep the sides multiples of CrateSide, because the crate
    /// count is cut to a whole number and a remainder would leave bare collider. The first wall, 2
    /// by 12, gets 1 by 6 crates, whose middles run from z -5 to 5 around its centre.
    /// </summary>
    private static readonly Rect[] Walls = [new(-1, -6, 2, 12), new(-14, 5, 8, 2), new(8, -9, 2, 6), new(10, 7, 6, 2)];
    private static readonly Rect TurretBase = Rect.Around(new(3, -10), new(2.4f));

    public static IEnumerable<SceneObject> Build()
    {
        LayerNames.Define("Wall", WallLayer);
        LayerNames.Define("Actor", ActorLayer);
        LayerNames.Define("Bumper", BumperLayer);
        // The same controller goes to the chaser and into the "Blocks" object below, so it is made
        // once, up front.
        var controller = new AIBaseController();
        var runner = Runner().At(8, 1, 2);
        var chaser = Chaser(controller, runner.Transform).At(-14, 1, -1);
        return
        [
            new SceneObject("Blocks") { new Inputs.InputManager { _dontDestroyOnLoad = false }, controller },
            Picture("lawn", Lawn.Size, order: -3),
            new SceneObject("Walls").With(Walls.Select(Wall)),
            runner,
            chaser,
            Turret(runner.Transform, chaser.Transform).At(TurretBase.Centre.X, 1, TurretBase.Centre.Y),
            FollowCamera(runner.Transform, chaser.Transform),
            Controls(),
        ];
    }

    /// <summary>
    /// Movement is blocked by the "Bumper" layer, whose boxes are wider than the crates, so the
    /// hands stay clear of them. The roaming limits come from the lawn's half size: 24 - 1.5 = 22.5
    /// along x and 16 - 1.5 = 14.5 along z.
    /// </summary>
    private static SceneObject Runner() => Actor("Runner", Palette.Blue).With(
        new Translate3D { _walkSpeed = 11, _blockingLayersNames = ["Bumper"], _obstacleDetectionHeight = 1 },
        new SandboxRunner { _inputId = InputId, _roamingDistances = new(Lawn.Max.X - 1.5f, 0, Lawn.Max.Y - 1.5f) },
        new Inputs.KeyboardInput { _inputSourceId = InputId, _left = Key.A, _right = Key.D, _up = Key.W, _down = Key.S });

    private static SceneObject Chaser(AIBaseController controller, Transform target)
    {
        // The chaser avoids obstacles through this mesh and not through the bumper layer, so the
        // turret's base has to be listed beside the walls.
        var agent = new NavAgent { Mesh = NavMesh.Around(Lawn, [.. Walls, TurretBase], ActorReach), Speed = 6, AngularSpeed = 540 };
        // Held in a variable because the chaser's own component needs a reference to the object
        // that it is added to.
        var chaser = Actor("Chaser", Palette.Red);
        return chaser.With(
            agent, new SandboxChaser { _aiObject = chaser, _agent = agent, _controller = controller, ChaseTarget = target, _getawayDistance = 7 });
    }

    private static SceneObject Turret(params List<Transform> candidates)
    {
        var barrel = new SceneObject("Barrel") { Picture("turret", new(4), order: 1) };
        // A negative inset widens the base by the actors' reach on each side, from 2.4 to 2.4 + 2
        // * 1.2 = 4.8. It is centred on zero because the bumper becomes a child of the turret.
        var footprint = Rect.Around(Vector2.Zero, TurretBase.Size).Inset(-ActorReach);
        // The shadow and the bumper hang on the turret and not on the barrel, so neither swings
        // round when the barrel aims.
        var turret = new SceneObject("Turret") { Shadow("shadow", new(3.6f)).At(ShadowOffset), barrel, Bumper(footprint) };
        return turret.With(new SandboxTurret
        {
            _gunForwardLeft = Gun(-0.6f),
            _gunForwardMiddle = Gun(0),
            _gunForwardRight = Gun(0.6f),
            _barrel = barrel.Transform,
            _forwardReference = turret.Transform,
            _autoAim = true,
            _autoAimAngle = 130,
            _autoAimSpeed = 8,
            _candidates = candidates,
            _muzzleEffectTemplate = Burst("Flash", 2).With(new DisableObjectAfter { _timer = 0.08f }),
            _impactTemplate = Burst("Impact", 1.2f),
        });

        // Each call also adds a gun object to the barrel, so the three muzzles, 0.6 apart, turn
        // with it.
        GunHitScan Gun(float x)
        {
            var muzzle = barrel.Add(new SceneObject("Gun").At(x, 0, 2.2f)).Transform;
            // "Bumper" is left out of the layers to hit, so that shots reach the crates and actors
            // instead of ending at the wider invisible box.
            return muzzle.Object.Add(new GunHitScan
            {
                _gunTransform = muzzle,
                _bulletSpawnPoint = muzzle,
                _muzzleEffectPosition = muzzle,
                _layersToHit = ["Wall", "Actor"],
                _fireRate = 400,
                shotsPerBurst = 3,
                burstCooldown = 0.6f,
                range = 18,
                _maxDeviation = 0.02f,
            });
        }
    }

    private static SceneObject FollowCamera(params List<Transform> targets)
    {
        var camera = new Camera { IsOrthographic = true, OrthographicSize = 14, FarDistance = 60, Background = Palette.Night.Dark };
        // The view is orthographic, so the height of 30 does not affect how large things look; it
        // has to stay above the scene and within the far distance of 60. The starting size of 14
        // lies between the two zoom limits, 12 and 20.
        var rig = new SceneObject("Camera").At(0, 30).With(camera, new CameraFollowScript
        {
            _camera = camera,
            TargetsToFollow = targets,
            FollowSpeed = 3,
            PredictTowardsMovement = true,
            PredictAmount = 3,
            _inCameraZoom = 12,
            _outCameraZoom = 20,
        });
        rig.Transform.Rotation = Downwards;
        return rig;
    }

    private static SceneObject Controls()
    {
        // Made before the stick's picture, its later parent, because the joystick needs the knob's
        // rectangle.
        var knob = Kit.Icon("Knob", Art.Svg("ui/round", Palette.Blue), 84);
        var joystick = new Joystick { Knob = knob.Rect };
        return Kit.Canvas("SandboxControls").With(
            Kit.Title("Hint", "Steer with W, A, S, D or the stick", 24).At(Anchor.Bottom, 0, 40),
            Kit.Picture("Joystick", Art.Svg("ui/round", Palette.Night)).Sized(170).At(Anchor.BottomLeft, 140, 140)
                .Set<Image>(image => image.CatchesPointer = true)
                .With(joystick, new Inputs.TouchInput { _inputSourceId = InputId, _joystick = joystick, _setAsDefaultInputSource = false })
                .With(knob));
    }

    /// <summary>Crates that shots hit, inside a wider box that keeps the runner's hands off them.</summary>
    private static SceneObject Wall(Rect area) =>
        new SceneObject("Wall") { new BoxCollider3D { Size = new(area.Width, CrateSide, area.Height) } }
            .At(area.Centre.X, 1, area.Centre.Y).OnLayer(WallLayer)
            .With(Bumper(area.Inset(-ActorReach)))
            .With(
                from x in Enumerable.Range(0, (int)(area.Width / CrateSide))
                from z in Enumerable.Range(0, (int)(area.Height / CrateSide))
                let place = new Vector2(x + 0.5f, z + 0.5f) * CrateSide - area.Size / 2
                select new SceneObject("Crate").At(place.X, 0, place.Y).With(
                    Shadow("ledge", new(CrateSide)).At(ShadowOffset), Picture("crate", new(CrateSide), order: -1)));

    /// <summary>
    /// Takes the area's size and ignores its position: the box is centred on its parent. A wall 2
    /// wide gets a bumper of 2 + 2 * 1.2 = 4.4.
    /// </summary>
    private static SceneObject Bumper(Rect area) =>
        new SceneObject("Bumper") { new BoxCollider3D { Size = new(area.Width, CrateSide, area.Height) } }.OnLayer(BumperLayer);

    private static SceneObject Actor(string name, Ramp ramp) =>
        new SceneObject(name)
        {
            new SphereCollider3D { Radius = ActorRadius },
            Shadow("shadow", new(3.2f)),
            Picture("runner", new(2.6f), order: 0, ramp),
        }.OnLayer(ActorLayer);

    /// <summary>
    /// Drawing orders run from the lawn at -3 through shadows at -2, crates at -1, actors at 0 and
    /// the barrel at 1 to bursts at 2. A new picture must fit into this sequence.
    /// </summary>
    private static SceneObject Shadow(string art, Vector2 size) => Picture(art, size, order: -2);

    private static SceneObject Burst(string name, float side) => new(name) { Flat(Art.Svg("fx/burst"), new(side), order: 2) };

    private static SceneObject Picture(string art, Vector2 size, int order, Ramp? ramp = null) =>
        Flat(Art.Svg($"sandbox/{art}", ramp, density: 3), size, order);

    /// <summary>The picture's lower edge points along its parent's forward axis.</summary>
    private static SceneObject Flat(Sprite sprite, Vector2 size, int order)
    {
        // The tilt sits on this child, which leaves the parent's own rotation free to serve as its
        // heading.
        var picture = new SceneObject("Picture") { new SpriteRenderer { Sprite = sprite, Size = size, Order = order } };
        picture.Transform.LocalRotation = Downwards;
        return picture;
    }
}
