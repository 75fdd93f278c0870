/*
 * Removal takes two steps: Schedule dooms and queues an entity, and Finish later destroys whatever
 * is queued. Dooming spreads down the tree at once, so the components already there can no longer
 * be created or enabled. Objects go as whole trees, whereas a lone component leaves its object in
 * place.
 */
namespace Quarnell.Engine;

/// <summary>Takes objects and components away at the end of the frame, so that nothing vanishes under running code.</summary>
internal static class Destruction
{
    private static readonly Queue<Entity> Doomed = new();

    public static void Schedule(Entity entity)
    {
        if (entity.IsDoomed) return;
        Doom(entity);
        Doomed.Enqueue(entity);
    }

    public static void Finish()
    {
        // Whatever a hook schedules while this runs is destroyed in the same pass.
        while (Doomed.TryDequeue(out var entity))
        {
            // A direct DestroyNow may already have taken an entity that was still queued.
            if (entity.IsDestroyed) continue;
            if (entity is SceneObject root) DestroyNow([root]);
            else DestroyNow((Component)entity);
        }
    }

    /// <summary>All are disabled before any is told of its end, and all are told before any counts as destroyed.</summary>
    public static void DestroyNow(ReadOnlySpan<SceneObject> roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
        {
            // Repeated even for scheduled roots, because children may have joined since they were
            // doomed.
            Doom(root);
            root.Collect(components, includeInactive: true);
        }

        foreach (var component in components) component.Disable();
        foreach (var component in components) component.Retire();
        foreach (var root in roots) Bury(root);
    }

    private static void DestroyNow(Component component)
    {
        component.Retire();
        component.IsDestroyed = true;
        component.Object?.Remove(component);
    }

    private static void Doom(Entity entity)
    {
        entity.IsDoomed = true;
        if (entity is not SceneObject doomed) return;
        foreach (var component in doomed.ComponentSpan) component.IsDoomed = true;
        foreach (var child in doomed.ChildSpan) Doom(child);
    }

    private static void Bury(SceneObject root)
    {
        // With no parent and no scene, the refresh turns ActiveInHierarchy off throughout the
        // tree.
        root.Attach(parent: null, scene: null);
        Activation.Refresh(root);
        MarkDestroyed(root);
    }

    private static void MarkDestroyed(SceneObject gone)
    {
        gone.IsDestroyed = gone.Transform.IsDestroyed = true;
        foreach (var component in gone.ComponentSpan) component.IsDestroyed = true;
        foreach (var child in gone.ChildSpan) MarkDestroyed(child);
    }
}
