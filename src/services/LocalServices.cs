namespace Tumblewick.Services;

/// <summary>
/// Stand-ins for the online services that work on this machine alone, and keep what they keep in the data folder.
/// </summary>
public sealed class LocalServices(string dataFolder, IStandInScreens screens) : IOnlineServices
{
    public LocalRemoteConfig RemoteConfig { get; } = new(dataFolder);
    public LocalAppStore AppStore { get; } = new(dataFolder, screens);
    public LocalVideoAds VideoAds { get; } = new(screens);
    public LocalBuiltinAnalytics BuiltinAnalytics { get; } = new(dataFolder);
    public LocalSocialSdk Social { get; } = new(dataFolder);
    public LocalBackendSdk Backend { get; } = new(dataFolder);

    public IReadOnlyList<LocalService> All => [RemoteConfig, AppStore, VideoAds, BuiltinAnalytics, Social, Backend];

    IRemoteConfigService IOnlineServices.RemoteConfig => RemoteConfig;
    IAppStore IOnlineServices.AppStore => AppStore;
    IVideoAdService IOnlineServices.VideoAds => VideoAds;
    IBuiltinAnalytics IOnlineServices.BuiltinAnalytics => BuiltinAnalytics;
    ISocialSdk IOnlineServices.Social => Social;
    IBackendSdk IOnlineServices.Backend => Backend;
}
