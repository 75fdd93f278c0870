/*
 * Lets callers steer an actor without knowing how it moves; whether dir is a direction or a point
 * to reach depends on the implementer.
 */
namespace Quarnell.Blocks.Movement;

public interface IMovement
{
    event Action<IMovement>? ActorIsOffTheArea;

    void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances);

    void PushActor(Vector3 force, float stunDuration);

    void SetMovementSpeed(float movementSpeed);

    float GetMovementSpeed();

    void Halt();

    void Resume();
}
