/*
 * Starts the reporting once the managers it depends on are up, and holds the sending code that its
 * other parts share. SetUp fetches the session file, sets the user properties, subscribes the
 * handlers and starts the snapshot loop. Handlers and loop alike end in Send, which fills a
 * template, adds the base data and logs the event.
 */
using static Quarnell.Blocks.Meta.AnalyticsEventsMetaStumps;

namespace Quarnell.Blocks.Meta;

/// <summary>
/// Reports the meta game to analytics: who the player is, a snapshot every minute, and, in its other parts, every change.
/// The odd names among the keys are what the reports' readers look for, so they stay.
/// </summary>
public sealed partial class AnalyticsManagerMeta : GenericManager<AnalyticsManagerMeta>
{
    /// <summary>
    /// Also written into each snapshot's FromId, as "60 seconds".
    /// </summary>
    private const int SnapshotSeconds = 60;

    internal string valueDelim = ",";
    internal string itemDelim = ";";

    private SessionDataObject _sessionDataObject = null!;
    /// <summary>
    /// SendMetaState tests this before each snapshot; WhenQuitting clears it to end the loop.
    /// </summary>
    private bool _constantMetaUpdate = true;

    /// <summary>
    /// CurrencyManager and PlayerProfileManager are not in this list; SendMetaState waits for them
    /// itself.
    /// </summary>
    protected override bool DependenciesReady =>
        SaveGameManager.IsInitialized && AnalyticsManager.IsInitialized && PrivacyManager.IsInitialized
        && SessionManager.IsInitialized && ProgressionManager.IsInitialized && TutorialManager.IsInitialized
        && InventoryManager.IsInitialized && DailyQuestManager.IsInitialized && FacebookManager.IsInitialized;

    /// <summary>
    /// Needs _sessionDataObject, so it must not be called before SetUp has run. It writes into the
    /// caller's data and replaces values already held under these keys.
    /// </summary>
    public void AddBaseData(EventData eventData, string from, string fromId)
    {
        eventData["SessionNumber"] = _sessionDataObject.TotalSessions;
        eventData["TotalPlayTimeInGameInSeconds"] = SessionManager.Instance.GetTotalInGameTimeInSeconds();
        eventData["From"] = from;
        eventData["FromId"] = fromId;
        eventData["AFPS"] = GameSettingsManager.Instance.GetAverageFps();
    }

    protected override void SetUp()
    {
        // This must come first: SetProperties and, through Send, the handlers and the loop all
        // read the session file.
        _sessionDataObject = SaveGameManager.Instance.GetSavefile<SessionDataObject>(SessionManager.BLOCK_SAVE_FILE_NAME)!;
        SetProperties();
        SubscribeToEvents();
        Run(SendMetaState());
    }

    protected override void WhenQuitting() => _constantMetaUpdate = false;

    private void SetProperties()
    {
        var analytics = AnalyticsManager.Instance;
        var country = SaveGameManager.Instance.GetSavefile<PrivacyExtraDataObject>(PrivacyManager.BLOCK_SAVE_FILE_NAME_EXTRA)!;
        // Without consent the CountryCodeClean value is sent in place of CountryCode.
        analytics.SetProperty("CountryCode", PrivacyManager.Instance.ConsentGiven ? country.CountryCode : country.CountryCodeClean);
        analytics.SetProperty("InstallVersion", _sessionDataObject.InstallVersion);
        analytics.SetProperty("InstallVersionBundleCode", RuntimeDataHolder.Instance.RuntimeData.BundleCode);
        analytics.SetProperty("InstallDateUTC", _sessionDataObject.InstallDateUTC);
        analytics.SetProperty("IsNewUser", _sessionDataObject.IsNewUser() ? "1" : "0");
        analytics.SetProperty("UASource", FacebookManager.UASource());
    }

    /// <summary>
    /// The first snapshot goes out as soon as both managers are up, and the next ones after 60 real
    /// seconds each. Clearing the flag does not cut a wait short; the loop ends at its next test.
    /// </summary>
    private IEnumerator<Wait> SendMetaState()
    {
        yield return Wait.Until(() => CurrencyManager.IsInitialized && PlayerProfileManager.IsInitialized);
        while (_constantMetaUpdate)
        {
            LogEventMeta();
            yield return Wait.RealSeconds(SnapshotSeconds);
        }
    }

    /// <summary>
    /// The snapshot has no player action behind it, so the timer is given as its origin.
    /// </summary>
    private void LogEventMeta() => Send(AnalyticsEventsMeta.MetaState, MetaStateStump(), "Timer", $"{SnapshotSeconds} seconds",
        ("InventoryItems", InventoryManager.Instance.ToAnalyticsEventItemString(valueDelim, itemDelim)),
        ("InventoryShards", InventoryManager.Instance.ToAnalyticsEventShardString(valueDelim, itemDelim)),
        ("Currencies", CurrencyManager.Instance.ToAnalyticsEventString(valueDelim, itemDelim)),
        ("Progressions", ProgressionManager.Instance.ToAnalyticsEventString(valueDelim, itemDelim)),
        ("Profile", PlayerProfileManager.Instance.ToAnalyticsEventString(valueDelim, itemDelim)),
        ("Retention", SessionManager.Instance.ToAnalyticsEventRetentionString(valueDelim, itemDelim)));

    /// <summary>The template's keys keep their places. Other keys follow them, and the base parameters come last.</summary>
    private void Send(
        AnalyticsEventsMeta name, EventData template, string from, string fromId,
        params (string Key, object? Value)[] values)
    {
        // The base data is added after the values, so a value passed under a base key such as From
        // would be overwritten.
        foreach (var (key, value) in values) template[key] = value;
        AddBaseData(template, from, fromId);
        AnalyticsManager.Instance.LogEvent(name.ToString(), template);
    }
}
