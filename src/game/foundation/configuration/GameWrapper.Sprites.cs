namespace Quarnell.Blocks.Meta;

public sealed partial class GameWrapper
{
    /// <summary>Completes with null, and logs nothing, when the reference names no such asset.</summary>
    public Task<T?> LoadAssetFromReference<T>(AssetReference reference) where T : Asset =>
        Task.FromResult(reference.IsSet ? _authored.Load(reference) as T : null);

    /// <summary>The sprite of a table row that was found; without a row, nothing is loaded.</summary>
    internal Task<Sprite?> LoadIf(bool found, AssetReference reference) =>
        found ? LoadAssetFromReference<Sprite>(reference) : Task.FromResult<Sprite?>(null);
}
