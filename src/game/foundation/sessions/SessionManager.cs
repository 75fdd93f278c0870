/*
 * Turns one saved record into session analytics. SetUp fills a new record, reports the previous
 * session from the figures it left, then counts the new session, notes the day and any version
 * change, and starts KeepPlayTime. That loop writes the growing play time to the file, which is
 * how the next run learns how long this session lasted. The steps of SetUp share the record and
 * depend on their order.
 */
namespace Quarnell.Blocks.Sessions;

/// <summary>Counts the player's sessions, days and play time, and reports them to analytics at start-up.</summary>
public sealed class SessionManager : GenericManager<SessionManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockSessionDataObject";

    private const float SaveIntervalSeconds = 5;

    private SessionDataObject _sessionDataObject = null!;
    private bool _constantUpdate = true;

    public delegate void GameUpdated(string newVersion, string oldVersion);

    public static event GameUpdated? OnGameUpdated;

    protected override bool DependenciesReady => SaveGameManager.IsInitialized && AnalyticsManager.IsInitialized;

    private static string BundleCode => RuntimeDataHolder.Instance.RuntimeData.BundleCode;

    /// <summary>
    /// Worked out afresh from a base that stays fixed during the session, so repeated saves add
    /// nothing twice: a base of 120 and a Time.Real of 30 give 150.
    /// </summary>
    private float PlayTime => _sessionDataObject.TotalPlayTimeLastSessionStart + Time.Real;

    public int GetTotalInGameTimeInSeconds() => Maths.RoundToInt(PlayTime);

    public string ToAnalyticsEventRetentionString(string valueDelim, string itemDelim) =>
        string.Join(itemDelim, _sessionDataObject.DaysRetained);

    protected override void SetUp()
    {
        var record = _sessionDataObject = OpenRecord<SessionDataObject>(BLOCK_SAVE_FILE_NAME);
        if (record.TotalSessions == SessionDataObject.NeverFilled) NoteInstall(record);
        // Must come before the count and the base are overwritten below. A new record goes from -1
        // to 0 and skips this; the second run finds 1 and reports session 1.
        if (record.TotalSessions > 0) ReportPreviousSession(record);

        record.TotalSessions++;
        record.TotalPlayTimeLastSessionStart = record.TotalPlayTime;
        NoteDay(record);
        // NoteUpdate reads the last entry of DaysRetained, which NoteDay has made sure exists.
        if (App.Version != record.CurrentVersion) NoteUpdate(record);
        Send("SessionStart", new() { ["SessionNumber"] = record.TotalSessions });
        Run(KeepPlayTime());
    }

    protected override void WhenQuitting() => _constantUpdate = false;

    private static void NoteInstall(SessionDataObject record)
    {
        record.TotalSessions = 0;
        record.InstallDateUTC = SavedTime.ToText(Clock.UtcNow);
        record.CurrentVersion = record.InstallVersion = App.Version;
        record.CurrentVersionBundleCode = record.InstallVersionBundleCode = BundleCode;
    }

    private static void ReportPreviousSession(SessionDataObject record) => Send("SessionEnd", new()
    {
        ["SessionNumber"] = record.TotalSessions,
        ["SessionLength"] = record.TotalPlayTime - record.TotalPlayTimeLastSessionStart,
        ["TotalPlayTime"] = record.TotalPlayTime,
    });

    private static void NoteDay(SessionDataObject record)
    {
        // Whole 24-hour spans since installation, not calendar dates: 23 hours give day 0 and 47
        // hours give day 1.
        var day = (Clock.UtcNow - SavedTime.Parse(record.InstallDateUTC)).Days;
        // A count of one straight after a successful add means that the list was empty, so later
        // days do not send FirstOpen.
        if (record.AddDayRetained(day) && record.DaysRetained.Count == 1)
            Send("FirstOpen", new() { ["Version"] = record.InstallVersion, ["UASource"] = FacebookManager.UASource() });
    }

    private static void NoteUpdate(SessionDataObject record)
    {
        var (oldVersion, oldBundleCode) = (record.CurrentVersion, record.CurrentVersionBundleCode);
        (record.CurrentVersion, record.CurrentVersionBundleCode) = (App.Version, BundleCode);
        OnGameUpdated?.Invoke(record.CurrentVersion, oldVersion);
        Send("GameUpdated", new()
        {
            ["OldVersion"] = oldVersion,
            ["OldVersionBundle"] = oldBundleCode,
            ["NewVersion"] = record.CurrentVersion,
            ["NewVersionBundle"] = record.CurrentVersionBundleCode,
            ["SessionNumber"] = record.TotalSessions,
            ["DayRetained"] = record.DaysRetained[^1],
        });
    }

    private static void Send(string name, EventData values) => AnalyticsManager.Instance.LogEvent(name, values);

    private IEnumerator<Wait> KeepPlayTime()
    {
        while (_constantUpdate)
        {
            // The first pass saves before it waits, which also writes the changes that SetUp made
            // to the record.
            _sessionDataObject.TotalPlayTime = PlayTime;
            SaveRecord(BLOCK_SAVE_FILE_NAME);
            yield return Wait.RealSeconds(SaveIntervalSeconds);
        }
    }
}
