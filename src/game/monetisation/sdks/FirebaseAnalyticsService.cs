namespace Quarnell.Blocks.Firebase;

/// <summary>Reports events and user properties to the mobile backend.</summary>
public sealed class FirebaseAnalyticsService : AnalyticsServiceBase
{
    public FirebaseAnalyticsService(AnalyticsManager analyticsManager) : base(analyticsManager) => Provider = "Firebase";

    public override bool Initialize() => FirebaseManager.IsInitialized;

    public override void SetProperty(string name, string value) => Online.Services.Backend.SetUserProperty(name, value);

    /// <summary>The backend takes numbers and texts. Any other value is left out.</summary>
    public override void LogEvent(string key, EventData values)
    {
        var parameters = new EventData();
        foreach (var (name, value) in values)
        {
            if (value is int whole) parameters[name] = (long)whole;
            else if (value is float fraction) parameters[name] = (double)fraction;
            else if (value is string text) parameters[name] = text;
        }

        Online.Services.Backend.LogEvent(key, parameters);
    }
}
