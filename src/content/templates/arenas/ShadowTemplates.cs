namespace Tumblewick.Content;

internal static class ShadowTemplates
{
    private static readonly Sprite Blot = Art.Svg("fx/shadow");

    /// <summary>Keeps a soft blot on the ground below its object.</summary>
    public static DropShadow Blob(float width) => new()
    {
        _shadowPrefab = new("Shadow") { new GroundBlot(width) { Order = Scenery.ShadowOrder, Color = Palette.Ink.Alpha(0.4f) } },
    };

    /// <summary>Lies in the line of play whatever its object's depth, or it would seem to float behind the skates.</summary>
    private sealed class GroundBlot(float width) : Renderer
    {
        protected override void Draw(DrawList list)
        {
            list.Transform = Matrix4x4.Identity;
            list.Picture(Blot,
                Patch.Level(Transform.Position with { Z = 0 }, new Vector2(1, 0.8f) * width * Transform.LocalScale.X), Tint);
        }
    }
}
