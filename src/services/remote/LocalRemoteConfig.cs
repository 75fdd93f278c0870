/*
 * Fetch answers after the service's delay: it loads a flat list of names and string values into
 * Values, then raises FetchCompleted. A file in the data folder replaces the shipped resource as a
 * whole, with no merging of keys, and one that cannot be read or parsed gives way to the shipped
 * one. A failed fetch raises the event too, but leaves Values as they were.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tumblewick.Services;

/// <summary>Serves the configuration that ships with the game, or the data folder's own file in its place.</summary>
public sealed class LocalRemoteConfig(string dataFolder) : LocalService, IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    public event Action<RemoteConfigResponse>? FetchCompleted;

    public string UserId { get; set; } = "";

    public string EnvironmentId { get; set; } = "";

    public IReadOnlyList<KeyValuePair<string, string>> Values { get; private set; } = [];

    public void Fetch(object userAttributes, object appAttributes) => Answer(
        working: () =>
        {
            // Values must be set before the event, so that its handlers read the new
            // configuration.
            Values = ReadReplacement() ?? ReadShipped();
            FetchCompleted?.Invoke(new(true, RemoteConfigOrigin.Remote));
        },
        failing: () => FetchCompleted?.Invoke(new(false, RemoteConfigOrigin.Default)));

    private List<KeyValuePair<string, string>>? ReadReplacement()
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return null;
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception fault) when (fault is JsonException || Disk.IsFault(fault))
        {
            Log.Warning($"{path} cannot be used, so the shipped configuration holds: {fault.Message}");
            return null;
        }
    }

    private static List<KeyValuePair<string, string>> ReadShipped()
    {
        using var reader = new StreamReader(typeof(LocalRemoteConfig).Assembly.GetManifestResourceStream(FileName)!);
        return Parse(reader.ReadToEnd());
    }

    /// <summary>
    /// Every value becomes a string: "on" loses its quotes, while 5, true or {"a":1} keeps its JSON
    /// text.
    /// </summary>
    private static List<KeyValuePair<string, string>> Parse(string json) =>
    [
        .. JObject.Parse(json).Properties().Select(key => KeyValuePair.Create(
            key.Name, key.Value.Type == JTokenType.String ? (string)key.Value! : key.Value.ToString(Formatting.None))),
    ];
}
