namespace Tumblewick.Content;

/// <summary>The managers that come up after consent: all that talk to a service, or wait for one that does.</summary>
public static class PostTOSManagersScene
{
    public static IEnumerable<SceneObject> Build() => ManagersScene.OnObjectsOfTheirOwn(
    [
        // Services
        new RemoteManager { DebugEnviromentId = "development", ReleaseEnvironmentId = "production" },
        new FacebookManager(),
        new FirebaseManager(),
        new AnalyticsManagerGrindle(),
        new SessionManager(),
        new AnalyticsManagerMeta(),
        new AdsManager { _settings = ConfigFiles.Load<AdsSettingsScriptable>() },
        new IapManager(),

        // Economy
        new CurrencyManager(),
        ShopTemplates.Manager(),

        // The match
        new MLLoader(),
        MatchManagers.Difficulty(),
        MatchManagers.Grindle(),
    ]);
}
