namespace Quarnell.Blocks.Sessions;

public sealed class SessionDataObject : ISaveRecord
{
    public const int NeverFilled = -1;

    public string InstallDateUTC = "";
    public int TotalSessions = NeverFilled;

    /// <summary>Real seconds, over all sessions.</summary>
    public float TotalPlayTime;

    public float TotalPlayTimeLastSessionStart;

    /// <summary>The days after installation on which a session began, in the order first seen.</summary>
    public List<int> DaysRetained = [];

    public string InstallVersion = "";
    public string InstallVersionBundleCode = "";
    public string CurrentVersion = "";
    public string CurrentVersionBundleCode = "";

    /// <summary>The game has not been updated since it was installed.</summary>
    public bool IsNewUser() => App.Version == InstallVersion;

    /// <summary>False for a day that is there already.</summary>
    public bool AddDayRetained(int day)
    {
        if (DaysRetained.Contains(day)) return false;
        DaysRetained.Add(day);
        return true;
    }

    public bool IsUsable() => TotalSessions == NeverFilled || (TotalSessions >= 0 && SavedTime.IsValid(InstallDateUTC));
}
