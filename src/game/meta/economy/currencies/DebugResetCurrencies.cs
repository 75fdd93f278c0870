namespace Quarnell.Blocks.Meta;

/// <summary>A developer button that puts the balances back to those of a new install.</summary>
public sealed class DebugResetCurrencies : Component
{
    public void OnClick()
    {
        CurrencyManager.Instance.ResetCurrencies();
        CurrencyManager.Instance.DequeueAllVisuals();
    }
}
