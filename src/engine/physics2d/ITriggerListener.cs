namespace Quarnell.Engine.Physics2D;

/// <summary>A component on a trigger, or on something that enters one.</summary>
public interface ITriggerListener
{
    void WhenTriggerEntered(Collider other);
}
