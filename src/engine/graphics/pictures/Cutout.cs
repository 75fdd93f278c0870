namespace Quarnell.Engine.Graphics;

/// <summary>A picture that stands in the world in place of a model: two triangles instead of thousands.</summary>
public sealed class Cutout : Sprite
{
    private readonly Lazy<Rect> frame;

    internal Cutout(Easel easel, Model model)
    {
        (Easel, Model) = (easel, model);
        frame = new(() => easel.FrameAround(model.Mesh));
    }

    public Easel Easel { get; }
    public Model Model { get; }

    /// <summary>The part of the easel's plane that it covers. Asking for it builds the mesh.</summary>
    public Rect Frame => frame.Value;

    public override Vector2 Size => Frame.Size;

    /// <summary>Where it stands in the model's own space.</summary>
    public Patch Patch => Easel.Mount(Frame);
}
