/*
 * Checks what spawning a copy of an object does to the references, listeners and state inside it.
 * The copy must be wired to itself wherever the source was wired to itself, and share whatever
 * lies outside the tree. Small private components hold the references and count calls, so a test
 * can tell whether the copy or the source was reached.
 */
namespace Tumblewick.Tests.Engine;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void References_into_the_tree_follow_the_copy_and_all_others_are_kept()
    {
        var outsider = new SceneObject("Outsider");
        var child = new SceneObject("Child") { new Wired() };
        var wired = new Wired { Target = child, Others = [child, outsider], Shared = new Table(), Pair = (child.Transform, 3) };
        // The child is a key here, so the copied dictionary has to find its entry under the twin,
        // while the outsider in the value stays the same object.
        wired.ByObject[child] = [outsider];
        _ = new SceneObject("Root") { wired, child };

        // Spawning a component copies the whole tree of its object and returns the component's
        // counterpart in the copy.
        var copy = wired.Spawn();

        var twin = copy.Object.Child("Child");
        Assert.NotSame(child, twin);
        Assert.Same(twin, copy.Target);
        Assert.Same(twin.Transform, copy.Pair.Place);
        Assert.True(copy.Others.SequenceEqual([twin, outsider]));
        Assert.Same(outsider, copy.ByObject[twin][0]);
        Assert.Same(wired.Shared, copy.Shared);
        // The source must come through unchanged, still pointing to its own child.
        Assert.Same(child, wired.Others[0]);
    }

    [Fact]
    public void Bound_listeners_call_into_the_copy_and_added_ones_stay_behind()
    {
        var wired = new Wired();
        wired.Clicked.Bind(wired.Count);
        // The lambda reaches its target through a captured variable, not as a method's own object,
        // so that captured reference has to be redirected as well.
        wired.Clicked.Bind(() => wired.Clicks += 10);
        wired.Clicked.AddListener(() => Assert.Fail("An added listener was copied."));
        _ = new SceneObject("Button") { wired };

        var copy = wired.Spawn();
        copy.Clicked.Invoke();

        // Count adds 1 and the lambda adds 10, both on the copy, which makes 11 there and 0 on the
        // source.
        Assert.Equal((0, 11), (wired.Clicks, copy.Clicks));
    }

    [Fact]
    public void A_button_in_a_copy_works_its_own_copy_of_the_card_it_is_bound_to()
    {
        var card = new Card();
        // The template itself is never entered into a scene, so the click by label can find only
        // the copy's button.
        var template = Kit.Canvas("Card").With(card).With(Kit.Button("Close", "CLOSE", Palette.Blue, card.Close));

        var copy = template.Spawn().Get<Card>();
        Host.RunFrame();
        Host.Click("CLOSE");

        Assert.Equal((0, 1), (card.Closed, copy.Closed));
    }

    [Fact]
    public void A_copy_of_a_living_object_starts_its_own_life_where_it_is_put()
    {
        var original = new SceneObject("Original") { new Probe("p") }.Enter();
        Host.RunFrame();
        // Empties the notes of the source's own life, so that what follows belongs to the copy.
        Probe.Take();

        var copy = original.Spawn(new Vector3(5, 0, 0), parent: new SceneObject("Parent").At(1, 0).Enter());

        // Creating and enabling happen inside the spawn; no start is noted because no frame has
        // run since.
        Assert.Equal("p.created p.enabled", Probe.Take());
        // The position given is in the world: 5 less the parent's 1 leaves 4 locally.
        Assert.Equal(new Vector3(4, 0, 0), copy.Transform.LocalPosition);
    }

    private sealed class Card : Component
    {
        public int Closed;

        public void Close() => Closed++;
    }

    /// <summary>
    /// An asset, which a copy shares with its source instead of duplicating.
    /// </summary>
    private sealed class Table : Asset
    {
        public int[] Rows { get; } = [1, 2];
    }

    /// <summary>
    /// Holds references in several shapes, directly, in a list, in a dictionary's keys and arrays
    /// and inside a tuple, since the copying has to look into each.
    /// </summary>
    private sealed class Wired : Component
    {
        public readonly Signal Clicked = new();
        public readonly Dictionary<SceneObject, SceneObject[]> ByObject = [];
        public SceneObject? Target;
        public List<SceneObject> Others = [];
        public (Transform? Place, int Weight) Pair;
        public Table? Shared;
        public int Clicks;

        public void Count() => Clicks++;
    }
}
