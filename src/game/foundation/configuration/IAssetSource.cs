namespace Quarnell.Blocks.Meta;

/// <summary>The authored configuration. Every call makes new objects, so what was authored never changes.</summary>
public interface IAssetSource
{
    T Copy<T>() where T : Asset;

    /// <summary>For a type of which several were authored, in their order.</summary>
    T[] CopyAll<T>() where T : Asset;

    /// <summary>A picture, ready to be drawn, or null when there is none of that name. Pictures are shared, not copied.</summary>
    Asset? Load(AssetReference reference);
}
