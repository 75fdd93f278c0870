namespace Tumblewick.Tests.Match;

/// <summary>A test on an empty rink.</summary>
public abstract class PracticeTest : GameTest
{
    protected PracticeTest() => Practice = new Practice(Game);

    protected Practice Practice { get; }

    /// <summary>Tells a part's listeners that it has met another, at a speed of the test's choosing.</summary>
    protected static void Touch(SceneObject part, SceneObject other, float speed)
    {
        var contact = new Contact(part.Get<Collider>(), other.Get<Collider>(), new(speed, 0), default);
        foreach (var listener in part.Components.OfType<IContactListener>()) listener.WhenContactBegins(contact);
    }

    protected string[] SoundsOf(Action action)
    {
        var before = Game.PlayedSounds.Count();
        action();
        return [.. Game.PlayedSounds.Skip(before)];
    }
}
