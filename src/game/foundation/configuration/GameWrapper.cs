namespace Quarnell.Blocks.Meta;

/// <summary>
/// The one door to the authored configuration. Each asset is copied on first use, and every caller gets that same copy.
/// This part is the mechanism: each area of the game lists its own assets and lookups in a part beside its code.
/// </summary>
public sealed partial class GameWrapper : GenericManager<GameWrapper>
{
    internal IAssetSource _authored = null!;

    private readonly Dictionary<Type, object> _copies = [];

    public GameSettingsScriptable GameSettingsConfig => Config<GameSettingsScriptable>();

    /// <summary>The text of a lookup that found one. A miss is logged, and gives the empty text.</summary>
    private static string TextOrLog<TId>(bool found, string? text, string what, TId id)
    {
        if (!found) LogMissing(what, id);
        return found ? text ?? "" : "";
    }

    /// <summary>The record that a lookup found. A miss is logged, and gives null.</summary>
    private static T? FoundOrLog<T, TId>(T? found, string what, TId id) where T : class
    {
        if (found is null) LogMissing(what, id);
        return found;
    }

    private static void LogMissing<TId>(string what, TId id) => Log.Error($"Could not find {what} for {id}");

    private T Config<T>() where T : Asset =>
        (T)(_copies.GetValueOrDefault(typeof(T)) ?? (_copies[typeof(T)] = _authored.Copy<T>()));

    /// <summary>All definitions of a type by their id, in authored order. A repeated id throws, once.</summary>
    private OrderedDictionary<TId, T> ConfigsById<TId, T>(Func<T, TId> idOf) where TId : notnull where T : Asset
    {
        if (_copies.GetValueOrDefault(typeof(T)) is OrderedDictionary<TId, T> known) return known;

        var byId = new OrderedDictionary<TId, T>();
        _copies[typeof(T)] = byId;
        foreach (var copy in _authored.CopyAll<T>()) byId.Add(idOf(copy), copy);
        return byId;
    }
}
