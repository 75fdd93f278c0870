namespace Quarnell.Blocks.Meta;

internal static class DragDirection
{
    /// <summary>Whether the pointer has gone further along one axis than along the other. A diagonal runs along neither.</summary>
    public static bool RunsAlong(this PointerEvent pointer, bool horizontal)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return horizontal ? way.X > way.Y : way.X < way.Y;
    }
}
