namespace Quarnell.Engine.Ui;

/// <summary>Places its object's active children, late in every frame.</summary>
public abstract class Layout : Component
{
    private static readonly List<Layout> Live = [];

    /// <summary>Arranges now, for code that cannot wait for the frame's end to measure the result.</summary>
    public abstract void Arrange();

    internal static void ArrangeAll()
    {
        foreach (var layout in Live) layout.Arrange();
    }

    protected override void WhenEnabled() => Live.Add(this);

    protected override void WhenDisabled() => Live.Remove(this);
}
