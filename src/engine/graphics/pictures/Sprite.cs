namespace Quarnell.Engine.Graphics;

/// <summary>
/// The recipe for a picture. It costs nothing until a host with a screen bakes it, which it does once, so keep and share each one.
/// </summary>
public abstract class Sprite : Asset
{
    /// <summary>Its natural size: in design units, or in world units for a <see cref="Cutout"/>.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>How far in from each edge a nine-slice is cut; 0 for a picture that stretches whole.</summary>
    public float Border { get; init; }

    /// <summary>Whether it repeats beyond its edges, as a scrolling texture must.</summary>
    public bool Tiles { get; init; }

    /// <summary>Says that it will be drawn soon, so that the host can bake it in the background.</summary>
    public void Prepare() => IPictureBaker.Current?.Prepare(this);

    /// <summary>Frees what was baked. Drawing it again bakes it again.</summary>
    public void Release() => IPictureBaker.Current?.Release(this);
}
