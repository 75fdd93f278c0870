namespace Quarnell.Engine;

/// <summary>The services that a host provides. Each answers on the main thread, and never inside the call that asks.</summary>
public interface IOnlineServices
{
    IRemoteConfigService RemoteConfig { get; }

    IAppStore AppStore { get; }

    IVideoAdService VideoAds { get; }

    IBuiltinAnalytics BuiltinAnalytics { get; }

    ISocialSdk Social { get; }

    IBackendSdk Backend { get; }
}
