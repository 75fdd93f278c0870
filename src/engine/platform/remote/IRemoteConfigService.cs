namespace Quarnell.Engine;

public interface IRemoteConfigService
{
    event Action<RemoteConfigResponse>? FetchCompleted;

    string UserId { get; set; }

    string EnvironmentId { get; set; }

    /// <summary>The configuration in force, in the service's order: JSON text for a JSON value, else the plain value.</summary>
    IReadOnlyList<KeyValuePair<string, string>> Values { get; }

    void Fetch(object userAttributes, object appAttributes);
}
