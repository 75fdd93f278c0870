/*
 * Gives states the means to chase: they measure the distance to the target, steer the body through
 * its NavAgent and name an animation, while the stepping of states is inherited. ChaseTarget,
 * _agent and _rigidbody start as null, so they must be assigned before a method that uses them is
 * called. Speed and stopping go straight to the agent.
 */
using Quarnell.Blocks.Movement;
using Quarnell.Engine.Navigation;
using Quarnell.Engine.Physics3D;

namespace Quarnell.Blocks.StateAI;

/// <summary>A body that can idle, and chase a target over the navigation mesh. It only records which animation it should show.</summary>
public class BasicAI : CoreAI, IChasingAI, IIdlingAI, IMovingAI, I3DPhysicalObject
{
    private const float CatchDistance = 5;
    private const float AimTolerance = 0.5f;

    internal Body3D _rigidbody = null!;
    internal NavAgent _agent = null!;

    private Vector3 _oldPrediction;

    public event Action<IMovement>? ActorIsOffTheArea;

    public Transform ChaseTarget { get; set; } = null!;

    public Vector3 Prediction { get; set; }

    public Vector3 TargetOldPosition { get; set; }

    public Vector3 MoveTarget { get; }

    public float AnimationOffset { get; protected set; }

    public float AnimationSpeed { get; protected set; } = 1;

    public string CurrentAnimation { get; protected set; } = "";

    public Body3D Rigidbody => _rigidbody;

    public NavAgent Agent => _agent;

    public bool HasAgent { get; protected set; } = true;

    /// <summary>
    /// Ask this before the distance methods, which read ChaseTarget without a check.
    /// </summary>
    public virtual bool CanChaseTarget() => ChaseTarget.IsAlive();

    public virtual float GetDistanceToTarget() => Vector3.Distance(Transform.Position, ChaseTarget.Position);

    public virtual bool IsTargetCaught() => GetDistanceToTarget() < CatchDistance;

    /// <summary>
    /// Idle takes over at the body's next step, or not at all while IgnoreInterrups is set.
    /// </summary>
    public virtual void CaughtTarget() => InterruptWithState(new Idle(this));

    /// <summary>Keeps the path that it has while the aim has hardly moved.</summary>
    public virtual void MoveTowardsTarget()
    {
        var aim = ChaseTarget.Position + Prediction;
        // Squared, the limit is 0.25: with a steady Prediction, a target 0.3 away from its old
        // position (0.09) keeps the path, and one 0.6 away (0.36) gets a new one. This method
        // renews the old values only along with the destination, so slow drift adds up until it
        // counts.
        var aimIsSteady = Vector3.DistanceSquared(aim, TargetOldPosition + _oldPrediction) <= AimTolerance * AimTolerance;
        // A steady aim alone is not enough: the old values start at zero, so a first aim near the
        // origin would otherwise get no path.
        if (aimIsSteady && (_agent.HasPath || _agent.IsPathPending)) return;

        _agent.SetDestination(aim);
        (TargetOldPosition, _oldPrediction) = (ChaseTarget.Position, Prediction);
    }

    public virtual void TurnTowardsTarget(float deltaTime, float turnSpeed) => Transform.TurnOnGroundTowards(ChaseTarget.Position, turnSpeed);

    public void SetActorSpeed(float speed) => _agent.Speed = speed;

    public float GetActorSpeed() => _agent.Speed;

    public virtual void SetMovementSpeed(float movementSpeed) => _agent.Speed = movementSpeed;

    public virtual float GetMovementSpeed() => _agent.Speed;

    public virtual void Halt() => _agent.IsStopped = true;

    public virtual void Resume() => _agent.IsStopped = false;

    public virtual void CheckIfOffArea()
    {
        // Raised on every call while the agent is off the mesh, not just once when it leaves.
        if (!_agent.IsOnMesh) ActorIsOffTheArea?.Invoke(this);
    }

    public void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances) => throw new NotImplementedException();

    public virtual void PushActor(Vector3 force, float stunDuration) => throw new NotImplementedException();

    public virtual void SetAnimation(string animationName) => CurrentAnimation = animationName;

    public virtual void StopAnimation(string animationName) => CurrentAnimation = "";

    public virtual float GetAnimatonOffset() => AnimationOffset;

    public virtual void SetAnimationOffset(float speed) => AnimationOffset = speed;

    public virtual float GetAnimationSpeed() => AnimationSpeed;

    public virtual void SetAnimationSpeed(float speed) => AnimationSpeed = speed;
}
