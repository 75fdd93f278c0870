namespace Quarnell.Engine;

/// <summary>
/// Where a host reports what the player did. Reports reach the game in order at the start of a frame;
/// those that would hide an earlier one, such as the release of a very short tap, wait for a later frame.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Report> Reports = new();

    private enum Kind { Key, Text, Move, Button, Wheel, Focus, Pause }

    public static bool IsEmpty => Reports.Count == 0;

    /// <summary>Reporting a held key as down again is a repeat.</summary>
    public static void SetKey(Key key, bool down) => Reports.Enqueue(new(Kind.Key, down, Key: key));

    public static void Type(string text) => Reports.Enqueue(new(Kind.Text, Text: text));

    public static void MovePointer(Vector2 position) => Reports.Enqueue(new(Kind.Move, Vector: position));

    public static void SetPointerButton(bool down, Vector2 position) => Reports.Enqueue(new(Kind.Button, down, position));

    public static void TurnWheel(Vector2 notches) => Reports.Enqueue(new(Kind.Wheel, Vector: notches));

    public static void SetFocus(bool hasFocus) => Reports.Enqueue(new(Kind.Focus, hasFocus));

    public static void SetPaused(bool isPaused) => Reports.Enqueue(new(Kind.Pause, isPaused));

    internal static void Deliver()
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        while (Reports.TryPeek(out var report) && TryDeliver(report)) Reports.Dequeue();
    }

    private static bool TryDeliver(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key: return Keyboard.TrySet(report.Key, report.On);
            case Kind.Move: return Pointer.TryMove(report.Vector);
            case Kind.Button: return Pointer.TrySet(report.On, report.Vector);
            case Kind.Focus: return TryChangeFocus(report.On);
            case Kind.Text: Keyboard.Type(report.Text); break;
            case Kind.Wheel: Pointer.Turn(report.Vector); break;
            case Kind.Pause: App.SetPaused(report.On); break;
        }

        return true;
    }

    private static bool TryChangeFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            if (Pointer.WentDown || Keyboard.AnyWentDown) return false;

            // The releases will go to another window, so we would never hear of them.
            Keyboard.ReleaseAll();
            Pointer.Cancel();
        }

        App.SetFocus(hasFocus);
        return true;
    }

    private readonly record struct Report(Kind Kind, bool On = false, Vector2 Vector = default, Key Key = Key.None, string Text = "");
}
