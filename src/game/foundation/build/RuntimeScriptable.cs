namespace Quarnell.Blocks.RuntimeData;

/// <summary>What travels with a build besides its version.</summary>
public sealed class RuntimeScriptable : Asset
{
    /// <summary>The store's build number.</summary>
    public string BundleCode = "-1";
}
