namespace Tumblewick.Content;

/// <summary>Finds a picture by the key that configuration knows it by. A key with no painter below is an SVG under art/.</summary>
public static class SpriteLibrary
{
    /// <summary>For each first part of a key, what finds the picture from the rest of it.</summary>
    private static readonly Dictionary<string, Func<string, Sprite?>> Painters = new()
    {
        ["backdrops"] = StagePictures.Backdrop,
        ["stages"] = StagePictures.Postcard,
        ["figures"] = CharacterPictures.Figure,
        ["heads"] = CharacterPictures.Head,
        ["portraits"] = CharacterPictures.Bust,
        ["silhouettes"] = CharacterPictures.Silhouette,
    };

    private static readonly Dictionary<string, Sprite?> Found = [];

    /// <returns>The same sprite each time, or null when the key names nothing.</returns>
    public static Sprite? Find(string key) => Found.TryGetValue(key, out var sprite) ? sprite : Found[key] = Resolve(key);

    private static Sprite? Resolve(string key) =>
        Art.Exists(key) ? Art.Svg(key)
        : key.Split('/', 2) is [var prefix, var rest] && Painters.TryGetValue(prefix, out var painter) ? painter(rest)
        : null;
}
