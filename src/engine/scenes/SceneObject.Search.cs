namespace Quarnell.Engine;

public sealed partial class SceneObject
{
    /// <summary>The names from its root down to it: "Shop/Tabs/Gems".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>On this object, or else its nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.FindBelow<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    /// <summary>All on this object and below it, depth first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds what <see cref="AllBelow"/> finds to a list of the caller's.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
        }
    }

    /// <summary>The descendant at a path of names, active or not, which must be there.</summary>
    public SceneObject Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate<string, SceneObject?>(this, (parent, name) => parent?.children.Find(child => child.Name == name));

    /// <summary>This object and all below it, active or not, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
