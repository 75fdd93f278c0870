namespace Quarnell.Tumblewick;

/// <summary>Gives the image on its object another sprite while a control is held.</summary>
public sealed class ButtonSpriteSwapper : Component
{
    internal Sprite _normalSprite = null!, _pressedSprite = null!;

    public void SetPressedSprite() => Get<Image>().Sprite = _pressedSprite;

    public void SetNormalSprite() => Get<Image>().Sprite = _normalSprite;
}
