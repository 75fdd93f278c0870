/*
 * Contracts for bodies that idle, move or chase. Chase asks CanChaseTarget first, then
 * IsTargetCaught, and calls CaughtTarget in every update that finds the target caught, so an
 * implementer must expect repeated calls.
 */
using Quarnell.Blocks.Movement;

namespace Quarnell.Blocks.StateAI;

public interface IIdlingAI : IAIBase, IAnimating;

public interface IMovingAI : IAIBase, IMovement, IAnimating
{
    Vector3 MoveTarget { get; }

    void CheckIfOffArea();
}

public interface IChasingAI : IAIBase, IAnimating, INavMeshAgent
{
    Transform ChaseTarget { get; }

    Vector3 Prediction { get; }

    Vector3 TargetOldPosition { get; }

    float GetDistanceToTarget();

    bool IsTargetCaught();

    void CaughtTarget();

    void MoveTowardsTarget();

    bool CanChaseTarget();

    void SetActorSpeed(float speed);

    float GetActorSpeed();
}
