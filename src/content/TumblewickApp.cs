namespace Tumblewick.Content;

/// <summary>The game as a whole. A host starts the engine, calls <see cref="Launch"/>, and runs frames.</summary>
public static class TumblewickApp
{
    public const string FirstScene = "Splash";

    public static void Launch(IOnlineServices services)
    {
        Install(services);
        Scenes.LoadAlone(FirstScene);
    }

    /// <summary>All that comes before the first scene.</summary>
    internal static void Install(IOnlineServices services)
    {
        App.Identifier = "example.tumblewick";
        Online.Services = services;
        AnalyticsServiceBuiltin.InitStepOne();
        Alerts.Install(AlertDialog.Build);
        SceneCatalog.Register();
    }
}
