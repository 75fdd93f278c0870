namespace Quarnell.Blocks.Meta;

/// <summary>One tile of a reward: a picture and an amount.</summary>
public sealed class RewardItem : Component
{
    public ParticleShowerIds particleShowerId;

    internal Image _backgroundImage = null!;
    internal Image _contentImage = null!;

    /// <summary>Where a pack's chest goes, when set: a closed chest leaves room above it for its lid, so it needs more.</summary>
    internal Image? _chestImage;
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
    public async Task Show(Task<Sprite?> picture, int amount, Rarities rarity = Rarities.Common, bool isChest = false)
    {
        SetBackground((Backgrounds)rarity);
        SetText(amount.ToString());
        var sprite = await picture;
        if (isChest && _chestImage is { } chest) chest.Sprite = sprite;
        else SetSprite(sprite);
    }
}
