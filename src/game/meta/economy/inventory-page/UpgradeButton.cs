/*
 * Writes the text into both labels and switches objects so that one layout shows: the price with
 * its icon and word, or the lone word.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Dresses the unlock or upgrade button: a word over a price, or the word alone.</summary>
public sealed class UpgradeButton : Component
{
    internal Image _currencyImage = null!;
    internal Label _costText = null!;
    internal Label _buttonText = null!;
    internal Label _justText = null!;

    public void Setup(CurrencyIds costCurrency, int cost, string text, bool hideAllButText)
    {
        (_costText.Text, _buttonText.Text, _justText.Text) = (cost.ToString(), text, text);
        _justText.Object.SetActive(hideAllButText);
        _costText.Object.SetActive(!hideAllButText);
        _currencyImage.Object.SetActive(!hideAllButText);
        _buttonText.Object.SetActive(!hideAllButText);
        // The icon is requested only when the price is on show.
        if (!hideAllButText) _currencyImage.ShowIcon(GameWrapper.Instance.GetCurrencyIconAsync(costCurrency));
    }
}
