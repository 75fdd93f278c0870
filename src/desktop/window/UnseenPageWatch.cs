namespace Tumblewick.Desktop;

/// <summary>
/// Notices a web page that opened without taking the focus from the game, as a browser that is running already may open
/// it behind the game. Whatever waits for the player to come back from the page would otherwise wait for ever.
/// </summary>
internal sealed class UnseenPageWatch
{
    public const double SecondsToLeave = 2;

    private double? due;

    public void Opened(double now) => due = now + SecondsToLeave;

    /// <returns>True once, when the page has had its time and the game never lost the focus to it.</returns>
    public bool IsReturnDue(double now, bool hasFocus)
    {
        if (due is not { } deadline || (hasFocus && now < deadline)) return false;
        due = null;
        return hasFocus;
    }
}
