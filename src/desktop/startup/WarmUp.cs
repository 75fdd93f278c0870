using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Tumblewick.Desktop;

/// <summary>
/// Starts the slow libraries on other threads while the window opens, so that the first frame need not wait for them.
/// </summary>
public static class WarmUp
{
    private const string Picture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><linearGradient id="a"><stop stop-color="#FFF"/></linearGradient>
        <rect width="8" height="8" rx="2" fill="url(#a)" opacity=".5"/><path d="M1 1q3 4 5 1z" stroke="#000"/><circle r="2"/></svg>
        """;

    public static void Begin()
    {
        Task.Run(() => Bitmaps.Rasterise(new("sample", Picture)).Dispose());
        Task.Run(() => JsonConvert.DeserializeObject<Vector2[]>("""[{ "X": 1.5 }]"""));
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(Font).TypeHandle));
    }
}
