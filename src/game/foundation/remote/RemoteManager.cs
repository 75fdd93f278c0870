using Newtonsoft.Json;

namespace Quarnell.Blocks.RemoteConfig;

/// <summary>Fetches the remote configuration once, and sees to it that the game has an answer within five seconds.</summary>
public sealed class RemoteManager : GenericManager<RemoteManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockRemoteConfigDataObject";

    private const float PatienceSeconds = 5;

    /// <summary>Raised whenever an answer is put in force, be it the defaults or one that came late.</summary>
    public static readonly Signal remoteDataLoaded = new();

    internal string DebugEnviromentId = "";
    internal string ReleaseEnvironmentId = "";
    internal List<RemoteObject> remoteObjects = [];

    private RemoteConfigDataObject _remoteConfigDataObject = null!;

    public readonly record struct UserAttributes;

    public readonly record struct AppAttributes;

    /// <summary>An answer is in force, fetched or default.</summary>
    public static bool dataFetched { get; private set; }

    /// <summary>No environment is configured, so start-up need not wait.</summary>
    public static bool UnableToInitialize { get; private set; }

    protected override bool DependenciesReady => SaveGameManager.IsInitialized;

    private static IRemoteConfigService Service => Online.Services.RemoteConfig;

    /// <summary>Null for a text that is no such record. Type names in remote text are never obeyed.</summary>
    public static T? ReadJsonToObject<T>(string json) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json, new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.None });
        }
        catch (Exception fault) when (fault is JsonException or OverflowException)
        {
            return null;
        }
    }

    public static string GetJsonFromRemote(string key, string? defaultValue) =>
        Service.Values.TryFind(pair => pair.Key == key, out var found) ? found.Value : defaultValue ?? "{}";

    public static string GetJsonFromRemoteJson(string key, string? defaultValue) => GetJsonFromRemote(key, defaultValue);

    /// <summary>
    /// The values of the keys that pass one filter: the prefix if there is one, else the suffix, else the middle.
    /// </summary>
    public static List<string> GetJsonsFromRemote(string prefix, string contains, string suffix)
    {
        return [.. Service.Values.Where(pair => Matches(pair.Key)).Select(pair => pair.Value)];

        bool Matches(string key) =>
            prefix != "" ? key.StartsWith(prefix, StringComparison.Ordinal)
            : suffix != "" ? key.EndsWith(suffix, StringComparison.Ordinal)
            : contains != "" && key.Contains(contains, StringComparison.Ordinal);
    }

    public string GetRemoteJsonByKey(string key) =>
        dataFetched && remoteObjects.TryFind(entry => entry.key == key, out var found) ? found.json : "";

    public string GetRemoteConfigGUID()
    {
        if (_remoteConfigDataObject.RemoteConfigGUID == "")
        {
            _remoteConfigDataObject.RemoteConfigGUID = Dice.NewGuid().ToString();
            SaveRecord(BLOCK_SAVE_FILE_NAME);
        }

        return _remoteConfigDataObject.RemoteConfigGUID;
    }

    protected override void SetUp()
    {
        _remoteConfigDataObject = OpenRecord<RemoteConfigDataObject>(BLOCK_SAVE_FILE_NAME);
        UnableToInitialize = DebugEnviromentId == "" && ReleaseEnvironmentId == "";

        Service.UserId = GetRemoteConfigGUID();
        Service.EnvironmentId = App.IsDevelopment ? DebugEnviromentId : ReleaseEnvironmentId;
        Service.FetchCompleted += response =>
            PutInForce(fetched: response is { Succeeded: true, Origin: not RemoteConfigOrigin.Default });
        Service.Fetch(new UserAttributes(), new AppAttributes());
        Run(Watchdog());
    }

    private IEnumerator<Wait> Watchdog()
    {
        var start = Time.SinceFullLoad;
        while (!dataFetched)
        {
            // Rounded, or five waits that add up to a hair under five seconds would cost a sixth.
            if (MathF.Round(Time.SinceFullLoad - start) >= PatienceSeconds) PutInForce(fetched: false);
            else yield return Wait.RealSeconds(1);
        }
    }

    private void PutInForce(bool fetched)
    {
        remoteObjects = remoteObjects.ConvertAll(entry =>
            entry with { json = fetched ? GetJsonFromRemote(entry.key, entry.defaultValues) : entry.defaultValues });
        dataFetched = true;
        remoteDataLoaded.Invoke();
    }
}
