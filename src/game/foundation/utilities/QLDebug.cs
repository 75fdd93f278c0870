namespace Quarnell.Blocks.CommonUtils;

/// <summary>Writes anything's text form to the engine's log.</summary>
public static class QLDebug
{
    public static void Log(object? message) => Engine.Log.Info($"{message}");

    public static void LogWarning(object? message) => Engine.Log.Warning($"{message}");

    public static void LogError(object? message) => Engine.Log.Error($"{message}");
}
