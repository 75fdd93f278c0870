namespace Quarnell.Tumblewick;

/// <summary>The analytics manager with this game's three services.</summary>
public sealed class AnalyticsManagerGrindle : AnalyticsManager
{
    protected override void InitializeServices() => AnalyticsServices =
        [new AnalyticsServiceBuiltin(this), new FacebookAnalyticsService(this), new FirebaseAnalyticsService(this)];
}
