namespace Quarnell.Engine.Graphics;

/// <summary>A small picture of a model that is painted afresh whenever the model turns, which also smooths its edges.</summary>
public sealed class LiveCutout : Sprite
{
    private static readonly Dictionary<(Model, float), Stack<LiveCutout>> Spare = [];

    private LiveCutout(Model model, float inkWidth)
    {
        (Model, Easel) = (model, new(Eye: new(0, 3, 24.5f), Origin: default, Density: 88, inkWidth));
        var reach = model.Mesh.Vertices.Select(vertex => vertex.Position.Length() + vertex.Ink * inkWidth).DefaultIfEmpty().Max();
        var centre = -Easel.Eye.XY();
        Frame = Easel.FrameBetween(centre - new Vector2(reach), centre + new Vector2(reach));
    }

    public Model Model { get; }
    public Easel Easel { get; }
    public Rect Frame { get; }

    /// <summary>How the model is turned and squashed. It must not grow.</summary>
    public Matrix4x4 Pose { get; internal set; }

    public override Vector2 Size => Frame.Size;

    /// <summary>They are lent out, so that a ball that is spawned at every kick-off needs no new texture.</summary>
    internal static LiveCutout Borrow(Model model, float inkWidth) =>
        Spare.TryGetValue((model, inkWidth), out var spare) && spare.TryPop(out var cutout) ? cutout : new(model, inkWidth);

    internal void GiveBack()
    {
        Spare.TryAdd((Model, Easel.InkWidth), []);
        Spare[(Model, Easel.InkWidth)].Push(this);
    }
}
