/*
 * Small contracts through which states drive a body's animations, navigation agent and rigid body,
 * so that a state needs to know only the abilities it uses and not the concrete body.
 */
using Quarnell.Engine.Navigation;
using Quarnell.Engine.Physics3D;

namespace Quarnell.Blocks.StateAI;

public interface IAnimating
{
    void SetAnimation(string animationName);

    void StopAnimation(string animationName);

    float GetAnimatonOffset();

    void SetAnimationOffset(float speed);

    float GetAnimationSpeed();

    void SetAnimationSpeed(float speed);
}

public interface INavMeshAgent
{
    NavAgent Agent { get; }

    bool HasAgent { get; }

    void TurnTowardsTarget(float deltaTime, float turnSpeed);
}

public interface I3DPhysicalObject
{
    Body3D Rigidbody { get; }
}
