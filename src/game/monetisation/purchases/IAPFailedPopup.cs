/*
 * Shows a purchase's failure text in a label, which must be assigned before SetFailedReason runs.
 */
namespace Quarnell.Blocks.Monetisation;

public sealed class IAPFailedPopup : Component
{
    internal Label _failedText = null!;

    public void SetFailedReason(string text) => _failedText.Text = text;
}
