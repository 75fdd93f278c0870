namespace Quarnell.Engine;

// These walk every living object: find a thing once and keep it.
public static partial class Scenes
{
    /// <summary>Of the loaded scenes in their order, then of the run-long objects.</summary>
    public static IEnumerable<SceneObject> Roots => LoadedList.Append(RunLong).SelectMany(scene => scene.Roots);

    /// <summary>Active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects => Roots.SelectMany(root => root.Tree());

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Where(root => root.ActiveSelf).Select(root => root.FindBelow<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.ActiveSelf)) root.Collect(found, includeInactive);
        return found;
    }

    public static SceneObject? FindNamed(string name) => FindObjects(candidate => candidate.Name == name).FirstOrDefault();

    public static List<SceneObject> FindTagged(string tag) => FindObjects(candidate => candidate.Tag == tag);

    private static List<SceneObject> FindObjects(Predicate<SceneObject> matches)
    {
        var found = new List<SceneObject>();
        foreach (var root in Roots) Visit(root);
        return found;

        void Visit(SceneObject candidate)
        {
            if (!candidate.ActiveSelf) return;
            if (matches(candidate)) found.Add(candidate);
            foreach (var child in candidate.ChildSpan) Visit(child);
        }
    }
}
