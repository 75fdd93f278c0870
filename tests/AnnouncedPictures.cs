namespace Tumblewick.Tests;

/// <summary>Stands in for a screen's baker while it lives, and keeps every sprite that was announced to it.</summary>
public sealed class AnnouncedPictures : IPictureBaker, IDisposable
{
    private readonly HashSet<Sprite> announced = [];

    public AnnouncedPictures() => IPictureBaker.Current = this;

    public bool IsBehind => false;

    public bool Contains(Sprite? sprite) => sprite is not null && announced.Contains(sprite);

    public void Prepare(Sprite sprite) => announced.Add(sprite);

    public void Release(Sprite sprite) => announced.Remove(sprite);

    public void Dispose() => IPictureBaker.Current = null;
}
