namespace Quarnell.Tumblewick;

/// <summary>Names the winner on the end screen of the simple display.</summary>
public sealed class WinnerText : Component
{
    internal Label _winnerText = null!;
    internal Color _blueColor, _yellowColor;

    public void SetWinnerText() =>
        (_winnerText.Text, _winnerText.Color) = (GameManager.Instance.blueScore - GameManager.Instance.redScore) switch
        {
            > 0 => ("BLUE TEAM WON!", _blueColor),
            < 0 => ("RED TEAM WON!", _yellowColor),
            0 => ("DRAW!", _winnerText.Color),
        };
}
