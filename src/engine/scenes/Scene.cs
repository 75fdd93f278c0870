namespace Quarnell.Engine;

/// <summary>Objects that were loaded together and will be unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsUnloading { get; set; }

    public override string ToString() => Name;
}
