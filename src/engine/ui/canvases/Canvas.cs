namespace Quarnell.Engine.Ui;

/// <summary>
/// Shows the graphics on and below its object, later children over earlier ones, and lets the pointer reach them. A canvas
/// inside another only serves to hide its part, unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher is nearer. Among equals, the one enabled last is on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Lifts a nested canvas out of its parent's order, and out of the masks around it.</summary>
    public bool OverrideSorting { get; set; }

    protected override void WhenEnabled() => UiStack.Add(this);

    protected override void WhenDisabled() => UiStack.Remove(this);
}
