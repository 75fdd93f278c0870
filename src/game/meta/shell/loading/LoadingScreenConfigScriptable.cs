/*
 * Picks a random tip, or an empty text without any tips.
 */
namespace Quarnell.Blocks.Meta;

public sealed class LoadingScreenConfigScriptable : Asset
{
    public string[]? Tips = ["Tip 1", "Tip 2", "Tip 3"];

    public string GetRandomTip() => Tips is { Length: > 0 } ? Dice.Pick(Tips) : "";
}
