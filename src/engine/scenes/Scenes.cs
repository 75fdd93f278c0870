namespace Quarnell.Engine;

/// <summary>The scenes that can be loaded, by name, and those that are.</summary>
public static partial class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    private static readonly List<Scene> LoadedList = [];
    private static readonly List<SceneOperation> Operations = [];

    /// <summary>Raised once the scene's objects have been created, before they are started.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Raised by <see cref="SetActive"/>, with the scene that was active and the one that is.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>Home of the objects that were taken out of scene lifetime. It is not among the loaded scenes.</summary>
    public static Scene RunLong { get; } = new("RunLong");

    /// <summary>Where an object spawned without a parent goes.</summary>
    public static Scene Active { get; private set; } = RunLong;

    public static IReadOnlyList<Scene> Loaded => LoadedList;

    public static IReadOnlyCollection<string> Names => Builders.Keys;

    /// <param name="build">Makes the scene's root objects anew for every load.</param>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    public static bool IsLoaded(string name) => Named(name) is not null;

    public static Scene? Named(string name)
    {
        foreach (var scene in LoadedList)
        {
            if (scene.Name == name) return scene;
        }

        return null;
    }

    public static void SetActive(string name)
    {
        var previous = Active;
        Active = Named(name) ?? throw new ArgumentException($"Scene {name} is not loaded.");
        if (Active != previous) ActiveChanged?.Invoke(previous, Active);
    }

    /// <summary>Loads a scene beside the others, also when one of its name is there already.</summary>
    public static SceneOperation Load(string name)
    {
        var build = BuilderOf(name);
        return Begin(() => Open(name, build));
    }

    /// <summary>Loads a scene in place of all others.</summary>
    public static SceneOperation LoadAlone(string name)
    {
        var build = BuilderOf(name);
        return Begin(() =>
        {
            foreach (var scene in LoadedList.ToArray()) Close(scene);
            Time.MarkFullLoad();
            Open(name, build);
        });
    }

    /// <summary>A name that is not loaded takes a frame and does nothing.</summary>
    public static SceneOperation Unload(string name)
    {
        var scene = LoadedList.Find(candidate => candidate.Name == name && !candidate.IsUnloading);
        scene?.IsUnloading = true;
        return Begin(() => Close(scene));
    }

    internal static void FinishOperations()
    {
        while (NextDue() is { } operation)
        {
            Operations.Remove(operation);
            operation.Finish();
        }
    }

    private static SceneOperation? NextDue()
    {
        SceneOperation? next = null;
        foreach (var operation in Operations)
        {
            if (operation.IsDue && (next is null || operation.Priority > next.Priority)) next = operation;
        }

        return next;
    }

    private static Func<IEnumerable<SceneObject>> BuilderOf(string name) =>
        Builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}.");

    private static SceneOperation Begin(Action work)
    {
        var operation = new SceneOperation(work);
        Operations.Add(operation);
        return operation;
    }

    private static void Open(string name, Func<IEnumerable<SceneObject>> build)
    {
        SceneObject[] roots = [.. build()];
        var scene = new Scene(name);
        LoadedList.Add(scene);
        if (Active == RunLong) Active = scene;
        foreach (var root in roots) root.Attach(parent: null, scene);
        Activation.Refresh(roots);
        SceneLoaded?.Invoke(scene);
    }

    private static void Close(Scene? scene)
    {
        if (scene is null || !LoadedList.Remove(scene)) return;
        if (Active == scene) Active = LoadedList.FirstOrDefault() ?? RunLong;
        while (scene.RootList.Count > 0) Destruction.DestroyNow([.. scene.RootList]);
        SceneUnloaded?.Invoke(scene);
        CollectYoungGarbage();
    }

    /// <summary>
    /// A closed scene's objects have just become garbage and little else is new, so a collection of the young generations
    /// is short now. Left to itself, it would come in the middle of the next load, with all of that scene's objects to copy.
    /// </summary>
    private static void CollectYoungGarbage() => GC.Collect(1, GCCollectionMode.Forced, blocking: true);
}
