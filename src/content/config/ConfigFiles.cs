using Newtonsoft.Json;

namespace Tumblewick.Content;

/// <summary>The configuration assets. Each is the JSON file under config/ that is named after its type.</summary>
public sealed class ConfigFiles : Asset, IAssetSource
{
    private static readonly Dictionary<string, string> PathsByName =
        Paths.ToDictionary(path => Path.GetFileNameWithoutExtension(path));

    public static IEnumerable<string> Paths => ContentFiles.Under("config");

    /// <summary>A new copy of an asset.</summary>
    public static T Load<T>() where T : class => Load<T>(typeof(T).Name);

    /// <summary>New copies of the assets in a file that holds an array of them.</summary>
    public static T[] LoadAll<T>() where T : class => Load<T[]>(typeof(T).Name);

    /// <summary>Where the asset of this type is, to name it in a fault.</summary>
    internal static string PathOf<T>() => PathOf(typeof(T).Name);

    /// <summary>Reads a file strictly. Whatever is wrong in it is reported with its name.</summary>
    /// <param name="findPictures">
    /// Also refuses references to no picture. The game itself looks for each only when it is needed.
    /// </param>
    internal static object Read(string path, string json, Type type, bool findPictures = true)
    {
        try
        {
            return ConfigFormat.Read(json, type, findPictures);
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }
    }

    T IAssetSource.Copy<T>() => Load<T>();

    T[] IAssetSource.CopyAll<T>() => LoadAll<T>();

    Asset? IAssetSource.Load(AssetReference reference)
    {
        var sprite = SpriteLibrary.Find(reference.Key!);
        sprite?.Prepare();
        return sprite;
    }

    private static string PathOf(string name) =>
        PathsByName.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no {name}.json under config/.");

    private static T Load<T>(string name)
    {
        var path = PathOf(name);
        var loaded = Read(path, ContentFiles.ReadText(path), typeof(T), findPictures: false);
        if (loaded is ItemConfigScriptable[] items) CharacterStats.FillIn(items);
        return (T)loaded;
    }
}
