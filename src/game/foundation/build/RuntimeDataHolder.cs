/*
 * Holds the build's data, whose build number reads "-1" until replaced.
 */
namespace Quarnell.Blocks.RuntimeData;

public sealed class RuntimeDataHolder : GenericSingleton<RuntimeDataHolder>
{
    public RuntimeScriptable RuntimeData { get; internal set; } = new();
}
