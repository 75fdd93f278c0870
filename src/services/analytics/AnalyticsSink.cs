using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Tumblewick.Services;

/// <summary>
/// An analytics service whose reports go no further than a file of JSON lines. A full file makes way for a new one
/// and is kept as the only older one, so a service never takes more than twice <see cref="MaxBytes"/>.
/// </summary>
public abstract class AnalyticsSink(string dataFolder, string name) : LocalService
{
    private static readonly StringEnumConverter MemberNames = new();

    public string FilePath { get; } = Path.Combine(dataFolder, "analytics", name + ".jsonl");

    public int MaxBytes { get; set; } = 512 * 1024;

    /// <summary>Reports that come before the service has been started are dropped.</summary>
    protected abstract bool IsCollecting { get; }

    protected void WriteEvent(string eventName, EventData parameters) =>
        Write(new() { ["event"] = eventName, ["values"] = parameters });

    protected void Write(EventData report)
    {
        WasReached = true;
        if (!IsCollecting || Health != ServiceHealth.Working) return;

        report.Insert(0, "time", Clock.UtcNow.ToString("O"));
        var line = System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(report, MemberNames) + "\n");
        Disk.Try(() =>
        {
            var file = new FileInfo(FilePath);
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length > MaxBytes) File.Move(FilePath, FilePath + ".old", overwrite: true);
            File.AppendAllBytes(FilePath, line);
        });
    }
}
