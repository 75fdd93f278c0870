/*
 * Forwards each draw to a shared Drawing, so several renderers can reuse one.
 */
namespace Quarnell.Engine.Graphics;

public sealed class DrawingRenderer(Drawing drawing) : Renderer
{
    protected override void Draw(DrawList list) => drawing.AddTo(list);
}
