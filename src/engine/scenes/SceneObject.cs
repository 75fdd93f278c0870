using System.Collections;
using System.Runtime.InteropServices;

namespace Quarnell.Engine;

/// <summary>
/// A thing in a scene: a place, components and children. A new one belongs to no scene and none of its hooks run,
/// so it can be wired whole, and serve as a template. It comes to life with its scene, under a living parent, or as a spawned copy.
/// <code>new SceneObject("Ball") { new Spinner { Speed = 90 }, new SceneObject("Shadow") }.At(0, 4)</code>
/// </summary>
public sealed partial class SceneObject : Entity, IEnumerable
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    /// <summary>Moves on whenever a living object comes, goes, changes place in the tree or is switched, so that caches can tell.</summary>
    public static int TreeVersion { get; private set; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; internal set; }

    /// <summary>Null for a template.</summary>
    [field: NotCopied]
    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    [field: NotCopied]
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>For walks that allocate nothing and do not change the tree.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <inheritdoc cref="ChildSpan"/>
    public ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Its place among its parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TreeVersion++;
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>On an active object the component is created inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"{typeof(T).Name} is already on {component.Object}.");
        component.Object = this;
        components.Add(component);
        if (Scene is not null) TreeVersion++;
        component.Settle();
        return component;
    }

    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public void Add(IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren) Add(child);
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Activation.Refresh(this);
    }

    /// <summary>With no parent it becomes a root of the scene it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot be put inside itself.");
        MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>Takes it out of scene lifetime: it stays, with its children, until it is destroyed.</summary>
    public void KeepForRun() => MoveTo(Scenes.RunLong);

    /// <summary>Makes it a root of a scene.</summary>
    public void MoveTo(Scene scene) => MoveTo(parent: null, scene, keepWorldPose: true);

    /// <summary>It goes, with its children, at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    /// <param name="seconds">Game time.</param>
    public void DestroyAfter(float seconds) => Routines.RunUnowned(DestroyLater(seconds));

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public override string ToString() => Path;

    // Only so that a tree can be written as a collection initialiser.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Joins a scene without waking; <see cref="Activation"/> does that.</summary>
    internal void Attach(SceneObject? parent, Scene? scene)
    {
        if (Scene is not null) TreeVersion++;
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        Transform.InvalidateAll();
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        TreeVersion++;
    }

    /// <summary>Brings <see cref="ActiveInHierarchy"/> up to date from here down, and lists the components that it affects.</summary>
    internal void UpdateActive(List<Component> affected)
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? Scene is not null);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        TreeVersion++;
        affected.AddRange(components);
        foreach (var child in children) child.UpdateActive(affected);
    }

    private void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed || (parent == Parent && scene == Scene)) return;
        if (keepWorldPose && parent != Parent)
        {
            var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
            Attach(parent, scene);
            var inherited = parent?.Transform.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0) Transform.LocalScale = scale / inherited;
            if (Transform.Position != position) Transform.Position = position;
            if (Transform.Rotation != rotation) Transform.Rotation = rotation;
        }
        else
        {
            Attach(parent, scene);
        }

        Activation.Refresh(this);
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (var child in children) child.SetScene(scene);
    }

    private IEnumerator<Wait> DestroyLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }
}
