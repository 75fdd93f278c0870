namespace Quarnell.Blocks.Meta;

/// <summary>One tile of a reward: a picture and an amount.</summary>
public sealed class RewardItem : Component
{
    public ParticleShowerIds particleShowerId;

    internal Image _backgroundImage = null!;
    internal Image _contentImage = null!;
    internal Label _amountText = null!;
    internal Sprite? _commonBackgrond;
    internal Sprite? _rareBackgrond;
    internal Sprite? _legendaryBackground;

    public enum Backgrounds { Common, Rare, Legendary }

    public void SetSprite(Sprite? sprite) => _contentImage.Sprite = sprite;

    public void SetBackground(Backgrounds bg) =>
        _backgroundImage.Sprite = ((Rarities)bg).Pick(_commonBackgrond, _rareBackgrond, _legendaryBackground);

    public void SetText(string text) => _amountText.Text = $"x{text}";

    /// <summary>Shows the amount at once, and the picture when it arrives.</summary>
    public async Task Show(Task<Sprite?> picture, int amount, Rarities rarity = Rarities.Common)
    {
        SetBackground((Backgrounds)rarity);
        SetText(amount.ToString());
        SetSprite(await picture);
    }
}
