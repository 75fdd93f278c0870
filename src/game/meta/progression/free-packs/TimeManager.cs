namespace Quarnell.Blocks.Meta;

/// <summary>The clock of the shop's free packs. It trusts the device: there is no server to ask.</summary>
public sealed class TimeManager : GenericManager<TimeManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockMetaTimeManagerDataObject";

    // Badges and countdowns ask every second, so each saved text is parsed only once.
    private readonly Dictionary<IAPIds, DateTime> _claimTimes = [];
    private TimeManagerDataObject _timeManagerData = null!;

    public DateTime TimeNow => Clock.UtcNow;

    protected override bool DependenciesReady => SaveGameManager.IsInitialized;

    protected override void SetUp()
    {
        _timeManagerData = OpenRecord<TimeManagerDataObject>(BLOCK_SAVE_FILE_NAME);
        foreach ((IAPIds pack, string time) in _timeManagerData.freePackClaimTimes)
        {
            if (SavedTime.IsValid(time)) _claimTimes[pack] = SavedTime.Parse(time);
        }
    }

    public void UpdateFreePackClaimTime(IAPIds iapId, DateTime time)
    {
        _claimTimes[iapId] = time.ToUniversalTime();
        _timeManagerData.freePackClaimTimes[iapId] = SavedTime.ToText(_claimTimes[iapId]);
        SaveRecord(BLOCK_SAVE_FILE_NAME);
    }

    /// <summary>The earliest time there is when the pack was never claimed, or its saved time cannot be read.</summary>
    public DateTime GetPreviousFreePackClaimTime(IAPIds iapId) => _claimTimes.GetValueOrDefault(iapId, DateTime.MinValue);
}
