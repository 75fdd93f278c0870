namespace Quarnell.Engine;

/// <summary>Brings copies of a template to life. A copy keeps the template's name, and its hooks run inside the call.</summary>
public static class Templates
{
    /// <summary>Under a parent, with the template's own local pose, or else as a root of the active scene.</summary>
    public static SceneObject Spawn(this SceneObject template, SceneObject? parent = null) => Place(template.Copy(), parent);

    /// <summary>At a place in the world.</summary>
    public static SceneObject Spawn(this SceneObject template, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Place(template.Copy(), parent, position, rotation);

    /// <summary>Spawns the component's object, and gives the component's copy.</summary>
    public static T Spawn<T>(this T template, SceneObject? parent = null) where T : Component =>
        Twin(template, template.Object.Spawn(parent));

    /// <inheritdoc cref="Spawn{T}(T, SceneObject?)"/>
    public static T Spawn<T>(this T template, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
        where T : Component => Twin(template, template.Object.Spawn(position, rotation, parent));

    /// <summary>A deep copy that is itself a template: in no scene, with no hook run.</summary>
    public static SceneObject Copy(this SceneObject template) => TreeCopier.Copy(template);

    /// <summary>Brings this very object to life, as a root of the active scene.</summary>
    public static SceneObject Enter(this SceneObject newcomer) => Place(newcomer, parent: null);

    private static SceneObject Place(SceneObject newcomer, SceneObject? parent, Vector3? position = null, Quaternion? rotation = null)
    {
        newcomer.Attach(parent, parent is null ? Scenes.Active : parent.Scene);
        if (position is { } place) newcomer.Transform.Position = place;
        if (rotation is { } turn) newcomer.Transform.Rotation = turn;
        Activation.Refresh(newcomer);
        return newcomer;
    }

    private static T Twin<T>(T original, SceneObject copy) where T : Component
    {
        var index = 0;
        while (original.Object.Components[index] != original) index++;
        return (T)copy.Components[index];
    }
}
