/*
 * Writes events and user properties to the sink's file while CollectionEnabled is true, and hands
 * out an install id kept in a file beside it.
 */
namespace Tumblewick.Services;

public sealed class LocalBackendSdk(string dataFolder) : AnalyticsSink(dataFolder, "backend"), IBackendSdk
{
    public bool CollectionEnabled { get; set; }

    /// <summary>Deleting this file is the backend resetting the install's id.</summary>
    public string InstanceIdPath => Path.ChangeExtension(FilePath, "id");

    protected override bool IsCollecting => CollectionEnabled;

    /// <summary>
    /// The task completes when Answer runs one of the two callbacks, after Latency. While Health is
    /// Silent neither runs, so whoever awaits the task waits forever.
    /// </summary>
    public Task<string> GetAppInstanceIdAsync()
    {
        var request = new TaskCompletionSource<string>();
        Answer(
            working: () => request.SetResult(ReadOrMakeInstanceId()),
            failing: () => request.SetException(new IOException("The backend cannot be reached")));
        return request.Task;
    }

    public void LogEvent(string name, EventData parameters) => WriteEvent(name, parameters);

    public void SetUserProperty(string name, string value) => Write(new() { ["property"] = name, ["value"] = value });

    private string ReadOrMakeInstanceId()
    {
        var id = "";
        // A missing or blank file leaves the id empty, which leads to a new one below.
        Disk.Try(() => id = File.ReadAllText(InstanceIdPath).Trim());
        if (id.Length > 0) return id;

        id = Dice.NewGuid().ToString("N");
        // The id is returned even if it could not be saved; the next request then makes another.
        Disk.Try(() => Disk.Replace(InstanceIdPath, id));
        return id;
    }
}
