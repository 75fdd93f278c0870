namespace Quarnell.Blocks.RemoteConfig;

/// <summary>A remote key with the JSON that holds without an answer, and the JSON in force.</summary>
public readonly record struct RemoteObject(string key, string defaultValues, string json = "");
