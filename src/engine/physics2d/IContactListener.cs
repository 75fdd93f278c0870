namespace Quarnell.Engine.Physics2D;

/// <summary>
/// A component that hears, after each step, what the colliders on its object touched. It may change the physics freely.
/// </summary>
public interface IContactListener
{
    void WhenContactBegins(in Contact contact);

    void WhenContactEnds(in Contact contact) { }
}
