namespace Quarnell.Blocks.Movement;

/// <summary>What the three movement components answer alike. None of them can be pushed, halted or resumed.</summary>
public abstract class Mover : Component, IMovement
{
    /// <summary>A follower this near to its point has arrived.</summary>
    protected const float ArrivalDistance = 1;

    public event Action<IMovement>? ActorIsOffTheArea;

    public abstract void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances);

    public abstract void SetMovementSpeed(float movementSpeed);

    public abstract float GetMovementSpeed();

    public void PushActor(Vector3 force, float stunDuration) => ActorIsOffTheArea?.Invoke(this);

    public void Halt() => throw new NotImplementedException();

    public void Resume() => throw new NotImplementedException();
}
