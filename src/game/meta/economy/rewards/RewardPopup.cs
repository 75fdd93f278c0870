/*
 * Builds one tile per kind of reward, then plays the claim and hands any packs to the pack opening
 * popup. LoadRewards must come first, since it stores the reward that a claim needs. A claim runs
 * once, showering the kinds one after another. The static flag and events tell the rest of the
 * game when rewards are on screen and when they are over; that end comes from here when there are
 * no packs or the popup is dropped unclaimed, and otherwise from the pack opening popup.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>
/// Shows a reward that has already been granted. Claiming it sends each kind flying to the currency bar,
/// and then opens its packs.
/// </summary>
public sealed class RewardPopup : Component
{
    private const float BurstSeconds = 0.5f;
    private const float SecondsPerKind = 1;

    internal RewardItem _rewardItemTemplate = null!;
    internal SceneObject _rewardItemParent = null!;
    internal Button? _claimButton;

    private readonly List<RewardItem> _visualRewardItems = [];
    private RewardConfigScriptable? _reward;
    private List<OpenedShardPack> _openedShardPacks = [];
    private string from = "debug";
    private string fromId = "debug";
    /// <summary>
    /// The trophies left after clipping, worked out once on loading so that the tile and the shower
    /// agree.
    /// </summary>
    private int _trophiesShown;

    public delegate void RewardClaimed(RewardIds id, RewardConfigScriptable reward, string from, string fromId);

    public static event RewardClaimed? OnRewardClaimed;
    public static event Action? OnRewardsClosed;

    /// <summary>True from the moment a reward is loaded until its last pack has been seen.</summary>
    public static bool ShowingRewards { get; set; }

    /// <summary>True from the moment the claim begins.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>
    /// The flag drops before the event is raised, so a listener that reads it already sees that the
    /// rewards are over.
    /// </summary>
    public static void RewardsClosed()
    {
        ShowingRewards = false;
        OnRewardsClosed?.Invoke();
    }

    /// <summary>
    /// The state is stored before the first await, so a claim made while pictures still load finds
    /// its reward. Tiles are added one by one, each waiting for the picture of the one before.
    /// </summary>
    public async Task LoadRewards(RewardConfigScriptable reward, List<OpenedShardPack> openedPacks, string from, string fromId)
    {
        ShowingRewards = true;
        (_reward, _openedShardPacks, this.from, this.fromId) = (reward, openedPacks, from, fromId);
        _trophiesShown = ClipTrophies(reward.trophies);
        // Not awaited: it watches in the background from here on, so a popup destroyed while its
        // tiles load is noticed too.
        EndIfAbandoned().Forget();
        ShardPackOpeningPopup.AnnounceShards(openedPacks);

        var wrapper = GameWrapper.Instance;
        foreach (var (currency, amount) in reward.GetCurrencies())
            await AddTile(CurrencyManager.ShowerOf(currency), wrapper.GetCurrencyIconAsync(currency), amount);
        if (reward.xp > 0)
            await AddTile(ParticleShowerIds.Xp, wrapper.GetPlayerProfileIconAsync(PlayerProfileId.PlayerExperience), reward.xp);
        if (_trophiesShown > 0)
            await AddTile(ParticleShowerIds.Trophies, wrapper.GetPlayerProfileIconAsync(PlayerProfileId.Trophy), _trophiesShown);

        // Chest tiles carry None as their kind, which keeps them from being found as the source of
        // a particle burst.
        foreach (var chest in await CountChests(reward.shardPacks ?? []))
            await AddTile(ParticleShowerIds.None, Task.FromResult(chest.sprite), chest.count, chest.rarity, isChest: true);
    }

    public void OnClickClaim() => OnClickClaimAsync(destroyAfter: true).Forget();

    public void OnClickClaimDoNotDestroy() => OnClickClaimAsync(destroyAfter: false).Forget();

    public async Task OnClickClaimAsync(bool destroyAfter)
    {
        if (_reward is null) Log.Error("Cannot claim NULL reward");
        else if (!IsClaimed) await ClaimRewards(_reward, destroyAfter);
    }

    public RewardItem? GetRewardItemWithParticleShower(ParticleShowerIds id) =>
        id == ParticleShowerIds.None ? null : _visualRewardItems.Find(tile => tile.particleShowerId == id);

    /// <summary>Closes the whole popup.</summary>
    public new void Destroy() => this.IfAlive()?.Find<Popup>()?.Destroy();

    // A reward that waited in the queue comes up after the one before it has said that the rewards are over.
    protected override void WhenEnabled() => ShowingRewards |= _reward is not null && !IsClaimed;

    /// <summary>The definition is shared by every grant of its id, so the clipped number stays in this popup.</summary>
    private static int ClipTrophies(int trophies)
    {
        // A maximum of -1 means no cap. With a maximum of 1000 and 990 held, a reward of 30 shows
        // as 10; at the cap the result is zero, which gives neither tile nor shower.
        int max = GameWrapper.Instance.PlayerProfileConfig.maxTrophies;
        return max == -1 ? trophies : Math.Min(trophies, max - PlayerProfileManager.Instance.GetTrophyCount());
    }

    /// <summary>Packs that look alike share a tile.</summary>
    private static async Task<List<ShardPackCounter>> CountChests(ShardPackIds[] packs)
    {
        var counters = new List<ShardPackCounter>();
        foreach (var pack in packs)
        {
            if (GameWrapper.Instance.GetShardpackConfig(pack) is not { } config) continue;

            var sprite = await GameWrapper.Instance.GetShardPackIconClosedAsync(pack);
            // Compares pictures and not pack ids, so different packs with the same closed chest
            // add up, and the tile takes the rarity of the first.
            if (counters.Find(counter => counter.sprite == sprite) is { } alike) alike.count++;
            else counters.Add(new ShardPackCounter { sprite = sprite, count = 1, rarity = config.rarity });
        }
        return counters;
    }

    /// <summary>
    /// A popup may be destroyed unclaimed, even before it was ever shown; the tutorial must not wait for it for ever.
    /// </summary>
    private async Task EndIfAbandoned()
    {
        // Wakes on either outcome; after a claim, ending the rewards is left to the claim itself.
        await Delay.Until(() => IsClaimed || IsDestroyed);
        if (!IsClaimed) RewardsClosed();
    }

    private async Task AddTile(
        ParticleShowerIds kind, Task<Sprite?> picture, int amount, Rarities rarity = Rarities.Common, bool isChest = false)
    {
        // Loading a picture takes time, and the popup may have been destroyed since the last tile.
        if (!this.IsAlive()) return;

        var tile = CreateRewardItem();
        tile.particleShowerId = kind;
        await tile.Show(picture, amount, rarity, isChest);
    }

    private RewardItem CreateRewardItem()
    {
        var tile = _rewardItemTemplate.Spawn(_rewardItemParent);
        tile.Object.SetActive(true);
        _visualRewardItems.Add(tile);
        return tile;
    }

    private async Task ClaimRewards(RewardConfigScriptable reward, bool destroy)
    {
        // Set before the first await, so a second click during the showers is turned away.
        IsClaimed = true;
        _claimButton?.Interactable = false;
        // Looked up before the showers, which can last several seconds.
        var packOpener = Find<PopupOpener>();

        // The particle count grows with the amount within limits: 1200 coins give 20, 300 would
        // give 5 but are raised to 10, and 30000 would give 500 but are cut to 350.
        await Shower(ParticleShowerIds.Coins, reward.coins, Math.Clamp(reward.coins / 60, 10, 350));
        await Shower(ParticleShowerIds.Gems, reward.gems, Math.Clamp(reward.gems / 12, 10, 350));
        await Shower(ParticleShowerIds.Energy, reward.energy, Math.Clamp(reward.energy, 1, 100));
        await Shower(ParticleShowerIds.Xp, reward.xp, Math.Clamp(reward.xp, 1, 400));
        await Shower(ParticleShowerIds.Trophies, _trophiesShown, Math.Clamp(_trophiesShown, 1, 400));

        // With packs to open, the rewards are not over yet: the pack opening popup calls
        // RewardsClosed after the last one.
        if (_openedShardPacks.Count > 0) OpenShardPackPopup(packOpener);
        else RewardsClosed();

        OnRewardClaimed?.Invoke(reward.id, reward, from, fromId);
        if (destroy) Destroy();
    }

    private async Task Shower(ParticleShowerIds kind, int amount, int particles)
    {
        // A kind that the reward lacks costs no time, so coins and xp alone take two seconds.
        if (amount <= 0) return;

        if (GetRewardItemWithParticleShower(kind) is { } tile)
            CurrencyManager.Instance.ShowCurrencyParticles(kind, tile.Transform.Position, particles, BurstSeconds);
        // Waits longer than the burst lasts, and does so even when no tile was found to burst
        // from.
        await Delay.RealSeconds(SecondsPerKind);
    }

    private void OpenShardPackPopup(PopupOpener? opener)
    {
        if (opener?.OpenPopup() is { } popup) popup.Get<ShardPackOpeningPopup>().GiveShardPacks(_openedShardPacks);
        else Log.Error("Couldn't open ShardPackOpening popup");
    }

    private sealed class ShardPackCounter
    {
        public Sprite? sprite;
        public int count;
        public Rarities rarity;
    }
}
