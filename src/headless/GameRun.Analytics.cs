using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tumblewick.Services;

namespace Tumblewick.Headless;

public sealed partial class GameRun
{
    /// <summary>Every line of an analytics service's file, from all runs on this data folder.</summary>
    public static List<JObject> Reports(AnalyticsSink sink) => !File.Exists(sink.FilePath) ? [] :
    [
        .. File.ReadLines(sink.FilePath)
            .Select(line =>
                JObject.Load(new JsonTextReader(new StringReader(line)) { DateParseHandling = DateParseHandling.None })),
    ];

    /// <summary>
    /// The values of the events of one name, each as "Key=value Key=value", in the order in which they were sent.
    /// </summary>
    /// <param name="sink">The engine's own analytics, unless another is given.</param>
    public List<string> Events(string name, AnalyticsSink? sink = null) =>
    [
        .. Reports(sink ?? Services.BuiltinAnalytics)
            .Where(report => (string?)report["event"] == name)
            .Select(report =>
                string.Join(' ', report["values"]!.Children<JProperty>().Select(pair => $"{pair.Name}={pair.Value}"))),
    ];
}
