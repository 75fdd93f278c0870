namespace Quarnell.Blocks.Meta;

/// <summary>
/// Opens packs tap by tap: the closed chest, each kind of shard in it, then all of them together.
/// It only shows them; the shards were given when the reward was granted.
/// </summary>
public sealed class ShardPackOpeningPopup : Component
{
    internal SceneObject _shardRecapView = null!;
    internal SceneObject _chestContainer = null!;
    internal SceneObject _shardContainer = null!;
    internal Image _chestImage = null!;
    internal Image _shardImage = null!;
    internal Image _shardBackgroundImage = null!;
    internal Label _shardCountText = null!;
    internal Label _shardNameText = null!;
    internal Label _packNameText = null!;
    internal RewardItem _rewardItemTemplate = null!;
    internal SceneObject _rewardItemParent = null!;
    internal Sprite? _shardBackgroundCommon;
    internal Sprite? _shardBackgroundRare;
    internal Sprite? _shardBackgroundLegendary;

    private List<OpenedShardPack> _shardPacks = [];
    private bool _opening;
    private bool _tapped;

    /// <summary>Raised as each kind of shard comes out of the chest, for whatever dresses the moment.</summary>
    public Signal<Rarities> ShardRevealed { get; } = new();

    /// <summary>What one such pack would hold if it were opened now. Nothing is given.</summary>
    public static List<(ItemConfigScriptable Item, int Count)> GetShardpackContent(ShardPackIds packId) =>
        GameWrapper.Instance.GetShardpackConfig(packId) is { } pack ? WithConfigs(InventoryManager.Instance.DrawPack(pack)) : [];

    /// <summary>
    /// Says which shards the packs will show, for them to be baked before the popup opens: one baked as it comes out of the
    /// chest would stall the reveal.
    /// </summary>
    public static void AnnounceShards(List<OpenedShardPack> packs)
    {
        foreach (var (item, _) in WithConfigs([.. packs.SelectMany(pack => pack.containedItems)]))
            GameWrapper.Instance.GetShardIconAsync(item.shardId).Announce();
    }

    public void GiveShardPacks(List<OpenedShardPack> packs)
    {
        _shardPacks = packs;
        if (Object.ActiveInHierarchy) AsyncOpenShardPacks();
    }

    public void OnClickPopup() => _tapped = true;

    protected override void WhenEnabled() => AsyncOpenShardPacks();

    private static List<(ItemConfigScriptable Item, int Count)> WithConfigs(List<(ItemIds Item, int Count)> shards) =>
        [.. shards.Select(entry => (GameWrapper.Instance.ItemConfigs[entry.Item], entry.Count))];

    /// <summary>The sequence outlives being covered by another popup, so being shown again must not start a second.</summary>
    private void AsyncOpenShardPacks()
    {
        if (_opening || _shardPacks.Count == 0) return;

        _opening = true;
        OpenShardPacks().Forget();
    }

    private async Task OpenShardPacks()
    {
        foreach (var pack in _shardPacks.TakeWhile(_ => this.IsAlive()))
        {
            HideChestView();
            HideShardView();
            _shardRecapView.SetActive(false);
            ResetRewardItems();
            await OpenOnePack(pack);
        }

        RewardPopup.RewardsClosed();
        this.IfAlive()?.Get<Popup>().Destroy();
    }

    private async Task OpenOnePack(OpenedShardPack pack)
    {
        if (pack.containedItems.Count == 0)
        {
            Log.Error("Got empty shardpack. Skipping opening animation");
            return;
        }

        var wrapper = GameWrapper.Instance;
        var closed = await wrapper.GetShardPackIconClosedAsync(pack.packId);
        var open = await wrapper.GetShardPackIconOpenAsync(pack.packId);
        _packNameText.Text = wrapper.GetShardPackName(pack.packId);
        ShowChestView(closed);

        foreach (var (item, count) in WithConfigs(pack.containedItems))
        {
            var shard = await wrapper.GetShardIconAsync(item.shardId);
            if (!await WaitForTap()) return;

            _shardNameText.Text = wrapper.GetItemName(item.itemId);
            ShowShardView(shard, count, item.rarity.Pick(_shardBackgroundCommon, _shardBackgroundRare, _shardBackgroundLegendary));
            ShowChestView(open);
            ShardRevealed.Invoke(item.rarity);
        }
        if (!await WaitForTap()) return;

        HideShardView();
        HideChestView();
        _shardRecapView.SetActive(true);
        PopulateRecapView(pack);
        await WaitForTap();
    }

    /// <summary>Earlier taps do not count. False when the popup was destroyed instead.</summary>
    private async Task<bool> WaitForTap()
    {
        _tapped = false;
        await Delay.Until(() => _tapped || !this.IsAlive());
        return this.IsAlive();
    }

    private void PopulateRecapView(OpenedShardPack pack)
    {
        foreach (var (item, count) in WithConfigs(pack.containedItems))
        {
            var tile = _rewardItemTemplate.Spawn(_rewardItemParent);
            tile.Object.SetActive(true);
            tile.Show(GameWrapper.Instance.GetShardIconAsync(item.shardId), count, item.rarity).Forget();
        }
    }

    private void ShowChestView(Sprite? sprite)
    {
        _chestImage.Sprite = sprite;
        _chestContainer.SetActive(true);
    }

    private void HideChestView() => _chestContainer.SetActive(false);

    private void ShowShardView(Sprite? sprite, int count, Sprite? background)
    {
        (_shardImage.Sprite, _shardBackgroundImage.Sprite, _shardCountText.Text) = (sprite, background, $"x{count}");
        _shardContainer.SetActive(true);
    }

    private void HideShardView()
    {
        _shardCountText.Text = "";
        _shardContainer.SetActive(false);
    }

    private void ResetRewardItems() => _rewardItemParent.DestroyChildren();
}
