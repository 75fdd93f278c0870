namespace Quarnell.Engine.Ui;

/// <summary>A graphic that is on the screen, and where.</summary>
internal readonly record struct PlacedGraphic(Graphic Graphic, Placement Placement, Matrix3x2 ToScreen)
{
    /// <summary>The box around the part that no mask cuts off.</summary>
    public Rect VisibleBounds => Graphic.Extent(Placement.Area).BoundsAfter(ToScreen).Intersect(Placement.Clip);

    public bool Catches(Vector2 point) =>
        Graphic is { CatchesPointer: true, IsLive: true } && Placement.BlocksPointer && Placement.Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var toLocal) && Placement.Area.Contains(Vector2.Transform(point, toLocal));
}
