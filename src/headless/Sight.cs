namespace Tumblewick.Headless;

/// <summary>
/// What a player sees. A target is a path of object names that may skip levels, such as "Shop/Buy", or else a text on the screen.
/// </summary>
public static class Sight
{
    /// <summary>Where in a box to try the pointer, as shares of it, best first.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.1f, 0.1f), new(0.9f, 0.9f)];

    /// <summary>The objects on the screen that a target stands for, the topmost first.</summary>
    public static List<SceneObject> Find(string target)
    {
        var (names, shown) = (target.Split('/'), Graphics().Select(seen => seen.Graphic).Reverse().ToList());
        var named = shown.SelectMany(graphic => Lineage(graphic.Object)).Distinct().Where(subject => Matches(subject, names)).ToList();
        return named.Count > 0 ? named : [.. shown.OfType<Label>().Where(label => label.Text == target).Select(label => label.Object)];
    }

    /// <summary>The texts on or below an object, or on the whole screen, from back to front.</summary>
    public static List<string> Texts(SceneObject? within = null) =>
        [.. Graphics(within).Select(seen => seen.Graphic).OfType<Label>().Select(label => label.Text)];

    /// <summary>A point at which the pointer lands on an object, or on the control that it is part of; none if it is covered.</summary>
    public static Vector2? Reach(SceneObject subject)
    {
        UiStack.Refresh();
        return ReachAsStacked(subject);
    }

    /// <summary>The middle of what shows of an object.</summary>
    public static Vector2 CentreOf(SceneObject subject) => Graphics(subject).Select(seen => seen.Bounds.Centre).FirstOrDefault();

    /// <summary>Everything that would answer a click or a press right now.</summary>
    public static List<SceneObject> Clickables() =>
    [
        .. Graphics().Select(seen => Handler(seen.Graphic.Object)).OfType<SceneObject>().Distinct()
            .Where(subject => Answers(subject) && ReachAsStacked(subject) is not null),
    ];

    /// <summary>The object that the pointer on this one would work.</summary>
    internal static SceneObject? Handler(SceneObject? subject) =>
        Lineage(subject).FirstOrDefault(above => above.Find<Control>() is not null || above.Find<PointerTrigger>() is not null)
        ?? PointerRouter.Receiver<IClickHandler>(subject) ?? PointerRouter.Receiver<IPressHandler>(subject);

    internal static bool Answers(SceneObject handler) => handler.Find<Control>() is not { } control
        ? handler.Find<PointerTrigger>()?.IsLive ?? true
        : control is { IsLive: true, Responds: true };

    private static Vector2? ReachAsStacked(SceneObject subject)
    {
        var handler = Handler(subject);
        var areas = UiStack.Visible().Where(seen => seen.Graphic.Object.IsWithin(subject)).Select(seen => seen.Bounds);
        return areas.SelectMany(area => Aims.Select(aim => (Vector2?)(area.Min + area.Size * aim))).FirstOrDefault(point =>
            UiStack.ObjectAt(point!.Value) is { } hit && (hit.IsWithin(subject) || (handler is not null && Handler(hit) == handler)));
    }

    private static IEnumerable<(Graphic Graphic, Rect Bounds)> Graphics(SceneObject? within = null)
    {
        UiStack.Refresh();
        return UiStack.Visible().Where(seen => within is null || seen.Graphic.Object.IsWithin(within));
    }

    private static IEnumerable<SceneObject> Lineage(SceneObject? subject)
    {
        for (; subject is not null; subject = subject.Parent) yield return subject;
    }

    private static bool Matches(SceneObject subject, ReadOnlySpan<string> names)
    {
        if (subject.Name != names[^1]) return false;
        for (var above = subject; above is not null && !names.IsEmpty; above = above.Parent)
        {
            if (above.Name == names[^1]) names = names[..^1];
        }

        return names.IsEmpty;
    }
}
