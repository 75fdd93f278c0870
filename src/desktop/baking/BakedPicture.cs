namespace Tumblewick.Desktop;

/// <summary>A sprite's texture.</summary>
internal class BakedPicture(Texture texture) : IDisposable
{
    public Texture Texture => texture;

    /// <summary>Brings a picture that can change up to date with its sprite.</summary>
    public virtual void Refresh() { }

    public virtual void Dispose() => texture.Dispose();
}
