/*
 * Asks for a new name and passes an allowed one to PlayerProfileManager. Confirming an allowed or
 * empty name closes the popup, while a refused one shows an error and leaves it open.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Lets the player replace the name that the game made up.</summary>
public sealed class EnterNamePopup : Component
{
    /// <summary>
    /// Must stay in lower case, because the name is lowered before the comparison.
    /// </summary>
    private const string BlockedWord = "hitler";
    private const float ErrorSeconds = 2;

    internal InputField _input = null!;
    internal Label _placeholderText = null!;
    internal Color _errorColor;
    internal string _nameNotAllowedText = "";

    private Popup _popup = null!;
    private Color _defaultColor;
    private string _previousName = "";

    /// <summary>
    /// The word is refused anywhere inside the name, in upper or lower case.
    /// </summary>
    public static bool IsNameAllowed(string? name) => !string.IsNullOrEmpty(name) && !name.ToLowerInvariant().Contains(BlockedWord);

    public void OnClickConfirmName()
    {
        string name = _input.Text;
        if (IsNameAllowed(name))
        {
            // An empty field skips both branches, so the popup closes and the old name stays.
            PlayerProfileManager.Instance.SetPlayerName(name, false);
        }
        else if (name.Length > 0)
        {
            Run(ShowError());
            return;
        }

        _popup.Destroy();
    }

    public void OnClickSkip() => _popup.Destroy();

    protected override void WhenStarted()
    {
        _popup = Get<Popup>();
        // Kept before an error can recolour the placeholder, so that ShowError can put it back.
        _defaultColor = _placeholderText.Color;
        _previousName = PlayerProfileManager.Instance.GetPlayerName();
        _placeholderText.Text = _previousName;
        _input.Focus();
    }

    private IEnumerator<Wait> ShowError()
    {
        _input.Text = "";
        _input.Focus();
        _placeholderText.Text = _nameNotAllowedText;
        _placeholderText.Color = _errorColor;
        yield return Wait.RealSeconds(ErrorSeconds);
        _placeholderText.Color = _defaultColor;
    }
}
