/*
 * Plays an enemy for the state tests: it answers the states with fixed settings and notes what
 * they call, with the game time, in Deeds. Registered builds one on its own navigation mesh and
 * signs it up with a controller; a test then sets CurrentState and reads Deeds through TimesOf.
 * Aimed attacks go into AttackedPoints instead. Two methods also steer the body: DoCharge moves it
 * towards the target and EndCharge interrupts with Idle.
 */
using Quarnell.Blocks.StateAI;
using Quarnell.Engine.Navigation;

namespace Tumblewick.Tests.Blocks;

/// <summary>A body that can do everything, and writes down when it is asked to.</summary>
internal sealed class TestBody : BasicAI,
    IAttackingAndChasingAI, IChargingAndAttackingAI, ISnipingAndAttackingAI, IMultiAttackingAI, IPoweruppingAI, IKillableAI
{
    public event Action<IKillableAI>? OnDeath;

    public event Action<IKillableAI>? OnClearAssets;

    public List<(string What, float When)> Deeds { get; } = [];

    public List<Vector3> AttackedPoints { get; } = [];

    public float Reach { get; set; } = 100;

    public Transform AttackTarget => ChaseTarget;

    public float AttackCooldown => 0.5f;

    public float ChargeDistance => 0;

    public float ChargeSpeed => 20;

    public float ChargeLoadTime => 1;

    public float NormalSpeed => 3;

    public bool Charging { get; set; }

    public bool StartedCharging { get; set; }

    public float LockAndFireTimer => 0.5f;

    public float SnipeTimer => 1;

    public Vector3[] AttackDirections => [new(5, 0, 0), new(0, 0, -2)];

    public float PowerUpTime => 2;

    public Curve ScalingCurve => Curve.Straight;

    public SceneObject Corpse { get; } = new SceneObject("Corpse").Inactive();

    public SceneObject PersistentDeathEffect { get; } = new SceneObject("Stain").At(0, 2).Inactive();

    public SceneObject Renderers => Object;

    public static TestBody Registered(AIBaseController controller, Transform target, params Rect[] walls)
    {
        // The 0.5 keeps paths that far from the walls, and the expected time of the walk round a
        // wall rests on it, as it does on the speed of 3.
        var agent = new NavAgent { Mesh = NavMesh.Around(new Rect(-30, -30, 60, 60), walls, 0.5f), Speed = 3, StoppingDistance = 2 };
        var body = new TestBody { _agent = agent, ChaseTarget = target };
        // Enter runs the creation hooks at once, while _aiObject is still unset and the body has
        // not yet been given its controller.
        body._aiObject = new SceneObject("Body") { agent, body, body.Corpse, body.PersistentDeathEffect }.Enter();
        body.Initialize(controller);
        body.Enable();
        return body;
    }

    /// <summary>
    /// Rounding to 0.1 s hides the exact frame on which a deed fell; a name that was not noted
    /// gives an empty array.
    /// </summary>
    public float[] TimesOf(string what) => [.. Deeds.Where(deed => deed.What == what).Select(deed => MathF.Round(deed.When, 1))];

    public bool IsInAttackRange(Vector3 position, float distance) => distance <= Reach;

    public bool IsInAngleOfAttack(Vector3 position) => true;

    public bool Attack()
    {
        Note("Attack");
        return false;
    }

    public bool Attack(Vector3 attackPoint)
    {
        AttackedPoints.Add(attackPoint);
        return true;
    }

    public void StartCharge() => Note("StartCharge");

    public void DoCharge()
    {
        Note("DoCharge");
        MoveTowardsTarget();
    }

    public void EndCharge()
    {
        Note("EndCharge");
        InterruptWithState(new Idle(this));
    }

    public void Sniped() => Note("Sniped");

    public void ResetScaling(Vector3 scale) => Note("ResetScaling");

    public void Die()
    {
        Note("Die");
        OnDeath?.Invoke(this);
    }

    public void ClearAssets() => OnClearAssets?.Invoke(this);

    private void Note(string what) => Deeds.Add((what, Time.Game));
}
