namespace Quarnell.Blocks.RemoteConfig;

public sealed class RemoteConfigDataObject
{
    /// <summary>What the service knows this install by.</summary>
    public string RemoteConfigGUID = "";
}
