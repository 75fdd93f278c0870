namespace Quarnell.Engine.Graphics;

/// <summary>Shapes that are drawn afresh in every frame, such as a pitch's chalk lines. It must make no garbage.</summary>
public sealed class Drawing(Action<DrawList> draw) : Asset
{
    public void AddTo(DrawList list) => draw(list);
}
