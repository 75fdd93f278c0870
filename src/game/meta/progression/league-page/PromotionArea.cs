namespace Quarnell.Blocks.Meta;

/// <summary>The line in the table that marks off the places that go up, or those that go down.</summary>
public sealed class PromotionArea : Component
{
    internal Label _areaText = null!;
    internal Sprite _promotionArrow = null!;
    internal Sprite _relegationArrow = null!;
    internal Color _relegationColor;

    public void SetAsPromotionArea() => Show("PROMOTION AREA", _promotionArrow);

    public void SetAsDemotionArea()
    {
        Show("RELEGATION AREA", _relegationArrow);
        _areaText.Color = _relegationColor;
    }

    private void Show(string text, Sprite arrow)
    {
        _areaText.Text = text;
        foreach (SceneObject child in Object.Children) child.Find<Image>()?.Sprite = arrow;
    }
}
