/*
 * Fills the backdrop from the player's saved state at the start, and then follows the static
 * events of the inventory and the profile. Both paths meet in the same methods: a slot or a stage
 * becomes a reference from BackgroundConfig, the reference is loaded through GameWrapper, and the
 * picture is shown. The equipped characters take the two blue places; the red ones are only
 * cleared here, and SetCharacterIcon is open to callers that want to fill them.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Keeps the menu's backdrop current: the arena of the player's stage, and the two equipped characters.</summary>
public sealed class MainMenuBackgroundLoader : Component
{
    public enum CharacterPlacements { Blue1, Blue2, Red1, Red2 }

    internal Image _backgroundStage = null!;
    internal Image _characterBlue1 = null!, _characterBlue2 = null!, _characterRed1 = null!, _characterRed2 = null!;
    internal UiRect _characterBlue1Shadow = null!, _characterBlue2Shadow = null!;
    internal UiRect _characterRed1Shadow = null!, _characterRed2Shadow = null!;
    internal MainMenuConfigScriptable _backgroundConfig = null!;

    public MainMenuConfigScriptable BackgroundConfig => _backgroundConfig;

    public Task<Sprite?> LoadCharacterIcon(ItemIds itemId, bool blue) =>
        GameWrapper.Instance.LoadIf(BackgroundConfig.TryGetCharacterIconRef(itemId, blue, out var reference), reference);

    public Task<Sprite?> LoadStageImage(int stageId) =>
        GameWrapper.Instance.LoadIf(BackgroundConfig.TryGetStageImageRef(stageId, out var reference), reference);

    public void SetCharacterIcon(CharacterPlacements placement, Sprite? icon, float shadowScale)
    {
        var (image, shadow) = placement switch
        {
            CharacterPlacements.Blue1 => (_characterBlue1, _characterBlue1Shadow),
            CharacterPlacements.Blue2 => (_characterBlue2, _characterBlue2Shadow),
            CharacterPlacements.Red1 => (_characterRed1, _characterRed1Shadow),
            CharacterPlacements.Red2 => (_characterRed2, _characterRed2Shadow),
            _ => (null, null),
        };
        // A placement outside the four named ones gives a pair of nulls and changes nothing.
        if (image is null || shadow is null) return;
        (image.Sprite, image.Enabled) = (icon, icon is not null);
        // A shadow without its character is scaled to nothing: a scale of 1.2 stays 1.2 with an
        // icon and becomes 0 without one.
        shadow.LocalScale = new Vector3(icon is null ? 0 : shadowScale);
    }

    protected override void WhenStarted()
    {
        // Empties all four places first, so that none shows a picture or a shadow while the icons
        // load.
        foreach (var placement in Enum.GetValues<CharacterPlacements>()) SetCharacterIcon(placement, icon: null, shadowScale: 0);
        // The events report only later changes, so the present state is put through the same
        // handlers by hand.
        CharacterEquipped(InventoryManager.Instance.GetEquippedItem(ItemEquipSlot.Slot1), ItemEquipSlot.Slot1);
        CharacterEquipped(InventoryManager.Instance.GetEquippedItem(ItemEquipSlot.Slot2), ItemEquipSlot.Slot2);
        UpdateStageImage(PlayerProfileManager.Instance.GetStage());
        InventoryManager.OnItemEquipped += CharacterEquipped;
        PlayerProfileManager.OnStageUpdated += OnStageUpdated;
    }

    protected override void WhenDestroyed()
    {
        // The events are static and outlive this component; without this they would go on calling
        // it after its end.
        InventoryManager.OnItemEquipped -= CharacterEquipped;
        PlayerProfileManager.OnStageUpdated -= OnStageUpdated;
    }

    private void OnStageUpdated(int currentStage, int changeAmount, int oldStage, string from, string fromId) =>
        UpdateStageImage(currentStage);

    private void UpdateStageImage(int stageId) => _backgroundStage.ShowIcon(LoadStageImage(stageId));

    /// <summary>
    /// Slot2 goes to Blue2, and any other slot to Blue1.
    /// </summary>
    private void CharacterEquipped(ItemIds itemId, ItemEquipSlot slot) =>
        ShowCharacter(slot == ItemEquipSlot.Slot2 ? CharacterPlacements.Blue2 : CharacterPlacements.Blue1, itemId).Forget();

    /// <summary>
    /// The place keeps its former picture until the load ends; then icon and shadow change
    /// together.
    /// </summary>
    private async Task ShowCharacter(CharacterPlacements placement, ItemIds itemId) =>
        SetCharacterIcon(placement, await LoadCharacterIcon(itemId, blue: true), BackgroundConfig.GetShadowScale(itemId));
}
