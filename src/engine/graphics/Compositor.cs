using System.Runtime.InteropServices;

namespace Quarnell.Engine.Graphics;

/// <summary>
/// Writes a frame's draw list: the world through each camera, then the overlays. Only a host that looks calls it.
/// </summary>
public static class Compositor
{
    private static readonly List<Action<DrawList>> Overlays = [];
    private static readonly List<Entry> Sorted = [];
    private static long arrivals;

    internal static Roster<Renderer> World { get; } = new();

    public static void AddOverlay(Action<DrawList> draw) => Overlays.Add(draw);

    public static void Compose(DrawList list)
    {
        list.Clear();
        Sorted.Clear();
        foreach (var renderer in World)
        {
            // Destruction lands at the end of the frame: a thing destroyed and replaced in it would be seen beside its replacement.
            if (!renderer.IsDoomed) Sorted.Add(EntryFor(renderer));
        }

        Sort(Sorted);

        foreach (var camera in Camera.Live)
        {
            list.BeginFlat();
            list.Fill(Screen.Bounds, camera.Background);
            list.Begin(camera.ToClipSpace, camera.Transform.Position);
            Draw(list, Sorted, camera.Layers);
        }

        foreach (var overlay in Overlays) overlay(list);
    }

    /// <summary>Draws a tree of objects, which may be a template, as seen from a viewpoint.</summary>
    public static void Photograph(DrawList list, SceneObject subject, Viewpoint viewpoint, float aspect)
    {
        foreach (var renderer in subject.AllBelow<SpriteRenderer>()) renderer.Sprite?.Prepare();
        var entries = subject.AllBelow<Renderer>().Where(renderer => renderer.Enabled).Select(EntryFor).ToList();
        Sort(entries);
        list.Begin(viewpoint.ToClipSpace(aspect), viewpoint.Eye);
        Draw(list, entries, layers: ~0);
    }

    // Depth along the world's z, and not from the camera: under a tilted camera limbs would swap places as they rise and fall.
    private static Entry EntryFor(Renderer renderer) => new(renderer.Order, renderer.Transform.Position.Z, arrivals++, renderer);

    private static void Sort(List<Entry> entries) => CollectionsMarshal.AsSpan(entries).Sort(static (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Z != b.Z ? a.Z.CompareTo(b.Z) : a.Arrival.CompareTo(b.Arrival));

    private static void Draw(DrawList list, List<Entry> entries, int layers)
    {
        foreach (var entry in entries)
        {
            if ((layers & 1 << entry.Renderer.Object.Layer) != 0) entry.Renderer.DrawInPlace(list);
        }
    }

    private readonly record struct Entry(int Order, float Z, long Arrival, Renderer Renderer);
}
