namespace Quarnell.Tumblewick;

/// <summary>Says which of the clock's sounds is due. Those that had passed before this kick-off are not repeated.</summary>
internal sealed class CountdownCues(float secondsLeftAtKickOff)
{
    private const int HalfMinute = 30, CountFrom = 10;
    private const int CountedOut = -1, OvertimeCalled = -2;
    private const float OvertimeWarning = 0.2f;

    /// <summary>The highest second that may still be called.</summary>
    private int _soundTimer = (int)secondsLeftAtKickOff;

    public EventSFX? Next(float secondsLeft, bool scoresAreLevel)
    {
        if (secondsLeft <= HalfMinute && _soundTimer >= HalfMinute)
        {
            _soundTimer = CountFrom;
            return EventSFX.Timer30;
        }

        // Each second is called as the clock, which rounds, comes to show it.
        var second = Math.Min(_soundTimer, CountFrom);
        if (second >= 0 && secondsLeft <= second + 0.5f)
        {
            _soundTimer = second - 1;
            return EventSFX.Timer0 - second;
        }

        if (_soundTimer != CountedOut || secondsLeft > OvertimeWarning || !scoresAreLevel) return null;
        _soundTimer = OvertimeCalled;
        return EventSFX.Overtime;
    }
}
