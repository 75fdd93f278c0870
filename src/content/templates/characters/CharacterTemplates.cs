namespace Tumblewick.Content;

/// <summary>The characters as they are spawned. Slots 1 and 3 are blue, 2 and 4 red.</summary>
public static class CharacterTemplates
{
    private static readonly SceneObject[]?[] Slots = new SceneObject[]?[4];

    /// <summary>In the order of their items. The same ones all run long: whoever picks a level puts it on them.</summary>
    public static SceneObject[] ForSlot(int slot) =>
        Slots[slot - 1] ??= [.. CharacterTuning.Characters.Select(character => SkaterLook.Dress(new SkaterRig(character, slot)))];
}
