namespace Quarnell.Engine.Graphics;

/// <summary>
/// A small model that really turns in three dimensions, as a ball must. What only turns about z is cheaper as a cutout.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    [NotCopied]
    private LiveCutout? picture;

    /// <summary>Built around its own origin.</summary>
    public Model? Model { get; set; }

    public float InkWidth { get; init; } = 0.078f;

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        GiveBackPicture();
    }

    protected override void Draw(DrawList list)
    {
        if (picture?.Model != Model) GiveBackPicture();
        var scale = Vector3.Abs(Transform.WorldScale);
        var size = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        if (Model is null || size == 0) return;

        picture ??= LiveCutout.Borrow(Model, InkWidth);
        picture.Pose = list.Transform with { Translation = default } * Matrix4x4.CreateScale(1 / size);
        list.Transform = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(list.Transform.Translation);
        list.Picture(picture, picture.Easel.Mount(picture.Frame), Tint);
    }

    private void GiveBackPicture()
    {
        picture?.GiveBack();
        picture = null;
    }
}
