namespace Quarnell.Blocks.Meta;

/// <summary>Presents a character's ability, when it is gained and whenever the player asks.</summary>
public sealed class AbilityUnlockedPopup : Component
{
    internal Image _abilityImage = null!;
    internal Label _description = null!;

    public void Setup(ItemIds itemId)
    {
        _description.Text = GameWrapper.Instance.GetItemAbilityDescription(itemId);
        _abilityImage.ShowIcon(GameWrapper.Instance.GetItemAbilityImage(itemId));
    }
}
