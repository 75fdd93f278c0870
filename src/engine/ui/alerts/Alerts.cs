namespace Quarnell.Engine.Ui;

/// <summary>Modal dialogs over everything else, one at a time. Enter presses the last button.</summary>
public static class Alerts
{
    private static readonly Queue<Alert> Waiting = new();
    private static Func<Alert, SceneObject>? build;
    private static SceneObject? dialog;
    private static long shownInFrame;

    public static Alert? Current { get; private set; }

    public static bool IsShowing => Current is not null;

    /// <summary>Starts the service.</summary>
    /// <param name="look">Builds what covers the screen for an alert; its buttons call <see cref="Answer"/>.</param>
    public static void Install(Func<Alert, SceneObject> look)
    {
        if (build is null)
        {
            GameLoop.Join(FrameStage.Input, AnswerByKey);
            App.AddressNotOpened += ShowAddress;
        }

        build = look;
    }

    public static void Show(string title, string message, Action<string>? answered, params string[] buttons)
    {
        Waiting.Enqueue(new(title, message, buttons.Length > 0 ? buttons : ["OK"], answered));
        ShowNext();
    }

    public static void Answer(string button)
    {
        if (Current is not { } alert) return;
        dialog?.SetActive(false);
        dialog?.Destroy();
        (Current, dialog) = (null, null);
        ShowNext();
        alert.Answered?.Invoke(button);
    }

    private static void ShowNext()
    {
        if (build is null) throw new InvalidOperationException("Alerts have no look: install one at start-up.");
        if (IsShowing || !Waiting.TryDequeue(out var alert)) return;
        (Current, shownInFrame) = (alert, Time.Frame);
        dialog = new SceneObject("Alert", new UiRect()) { new Canvas { SortingOrder = int.MaxValue }, build(alert) };
        dialog.Rect.Stretch();
        dialog.KeepForRun();
    }

    private static void AnswerByKey()
    {
        if (Current is { } alert && Time.Frame > shownInFrame && Keyboard.WentDown(Key.Return)) Answer(alert.Buttons[^1]);
    }

    /// <summary>Stands in for the browser, so closing it is the return to the app that the caller may wait for.</summary>
    private static void ShowAddress(string address) => Show("No browser found", $"You can read this page at\n{address}", _ =>
    {
        App.SetFocus(false);
        App.SetFocus(true);
    }, "Close");
}
