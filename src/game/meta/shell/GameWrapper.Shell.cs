/*
 * Gives the shell's screens their configuration assets and icons. Each property calls Config for
 * its asset whenever it is read. The icon methods take a reference from such an asset and pass it
 * to LoadIf with the result of the lookup, or straight to LoadAssetFromReference where no lookup
 * is needed. The drawn pair is separate state, which must be set before it is read.
 */
namespace Quarnell.Blocks.Meta;

public sealed partial class GameWrapper
{
    private ItemIds[] _itemIdsForMatchMaking = [];

    public IntegrationConfigScriptable IntegrationConfig => Config<IntegrationConfigScriptable>();
    public MenuConfigScriptable MenuConfig => Config<MenuConfigScriptable>();
    public MenuWrapperScriptable MenuWrapper => Config<MenuWrapperScriptable>();
    public MatchmakingWrapperScriptable MatchmakingWrapper => Config<MatchmakingWrapperScriptable>();
    public TutorialConfigScriptable TutorialConfig => Config<TutorialConfigScriptable>();
    public TutorialWrapperScriptable TutorialWrapper => Config<TutorialWrapperScriptable>();
    public LoadingScreenConfigScriptable LoadingScreenConfigScriptable => Config<LoadingScreenConfigScriptable>();
    public LoadingScreenWrapperScriptable LoadingScreenWrapper => Config<LoadingScreenWrapperScriptable>();

    /// <summary>Keeps the pair that the match has drawn as the next opponent.</summary>
    public void SetItemIdsForMatchMaking(ItemIds[] itemIds) => _itemIdsForMatchMaking = [.. itemIds];

    /// <summary>
    /// Needs a stored pair: the log line reads entries 0 and 1, and the starting array is empty.
    /// The caller gets the stored array itself, not a copy.
    /// </summary>
    public ItemIds[] GetItemIdsForMatchMaking()
    {
        Log.Info($"DIFFICULTY MM P2 {_itemIdsForMatchMaking[0]} P4 {_itemIdsForMatchMaking[1]}");
        return _itemIdsForMatchMaking;
    }

    public Task<Sprite?> GetMenuIconAsync(MenuIds menuId) =>
        LoadIf(MenuWrapper.TryToGetMenuItem(menuId, out var item), item?.iconAssetReference ?? default);

    public Task<Sprite?> GetMatchmakingItemIcon(ItemIds itemId, bool blue) =>
        LoadIf(MatchmakingWrapper.TryGetMatchmakingItemIconRef(itemId, blue, out var reference), reference);

    public Task<Sprite?> GetMatchmakingLoadingIcon() => LoadAssetFromReference<Sprite>(MatchmakingWrapper.loadingIcon);

    public Task<Sprite?> GetScreenLoadingIcon() => LoadAssetFromReference<Sprite>(LoadingScreenWrapper.loadingScreenIcon);
}
