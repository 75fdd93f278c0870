namespace Quarnell.Blocks.Analytics;

/// <summary>Reports to the engine's own analytics.</summary>
public sealed class AnalyticsServiceBuiltin : AnalyticsServiceBase
{
    public AnalyticsServiceBuiltin(AnalyticsManager analyticsManager) : base(analyticsManager) => Provider = "Builtin";

    private static IBuiltinAnalytics Service => Online.Services.BuiltinAnalytics;

    /// <summary>Runs before the first scene loads, so that nothing is collected ahead of consent.</summary>
    public static void InitStepOne() => Service.StartsAutomatically = false;

    public override bool Initialize()
    {
        Service.LimitUserTracking = true;
        Service.Resume();
        return base.Initialize();
    }

    public override void LogEvent(string key, EventData values) => Service.SendEvent(key, values);
}
