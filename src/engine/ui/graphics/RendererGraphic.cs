namespace Quarnell.Engine.Ui;

/// <summary>Shows the renderer on its own object, such as a particle emitter, at its place among a canvas's graphics.</summary>
public sealed class RendererGraphic : Graphic, IDrawsItsRenderers
{
    // Particles fly far beyond the rectangle that they come from.
    protected internal override Rect Extent(Rect area) => area.Inset(-Screen.Width);

    protected internal override void Draw(DrawList list, Rect area, Color color)
    {
        if (Find<Renderer>() is not { IsLive: true } renderer) return;
        var own = renderer.Color;
        renderer.Color *= color;
        renderer.DrawInPlace(list);
        renderer.Color = own;
    }
}
