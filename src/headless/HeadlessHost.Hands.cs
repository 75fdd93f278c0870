namespace Tumblewick.Headless;

// The player's eyes and pointer. Everything goes through the input queue and real hit testing; see Sight for what a target is.
public partial class HeadlessHost
{
    private const int MostFramesToSettle = 90;

    /// <summary>Whether any of it is on the screen, even if under a popup.</summary>
    public bool Shows(string target) => Sight.Find(target).Count > 0;

    /// <summary>Whether a click on it would reach it and be answered.</summary>
    public bool CanClick(string target) => Sight.Find(target).Exists(subject =>
        Sight.Handler(subject) is { } handler && Sight.Answers(handler) && Sight.Reach(subject) is not null);

    /// <summary>The object that a target stands for: of several, the topmost that the pointer can reach.</summary>
    public SceneObject Find(string target) => Sight.Find(target) is [var topmost, ..] all
        ? all.Find(subject => Sight.Reach(subject) is not null) ?? topmost
        : throw new OutOfReachException($"Nothing on the screen is \"{target}\". It reads: {string.Join(" | ", Sight.Texts())}");

    /// <summary>The text of the first label that shows on or below it.</summary>
    public string Text(string target) => Texts(target).FirstOrDefault("");

    public List<string> Texts(string target) => Sight.Texts(Find(target));

    public void WaitFor(string target, double withinSeconds = 10)
    {
        if (!TryRunUntil(() => Shows(target), withinSeconds)) Find(target);
    }

    /// <summary>Waits for something that is still on its way, or behind a transition, and then clicks it.</summary>
    public void ClickWhenReady(string target, double withinSeconds = 10)
    {
        TryRunUntil(() => CanClick(target), withinSeconds);
        Click(target);
    }

    public void Click(string target) => Click(Find(target));

    public void Click(SceneObject subject) => Click(Aim(subject));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Holds the button down on it until <see cref="Release()"/>.</summary>
    public void Press(string target) => Press(Aim(Find(target)));

    public void Press(Vector2 point)
    {
        InputQueue.SetPointerButton(down: true, point);
        DeliverInput();
    }

    public void Release()
    {
        InputQueue.SetPointerButton(down: false, Pointer.Position);
        DeliverInput();
    }

    public void MovePointer(Vector2 point)
    {
        InputQueue.MovePointer(point);
        DeliverInput();
    }

    public void Drag(string target, Vector2 by, double seconds = 0.2) => Drag(Aim(Find(target)), by, seconds);

    /// <summary>Lets go while still moving, so a quick drag is a swipe.</summary>
    public void Drag(Vector2 from, Vector2 by, double seconds = 0.2)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++) MovePointer(from + by * frame / frames);
        Release();
    }

    /// <param name="notches">Negative scrolls down a list.</param>
    public void Wheel(string target, float notches)
    {
        InputQueue.MovePointer(Aim(Find(target)));
        InputQueue.TurnWheel(new(0, notches));
        DeliverInput();
    }

    /// <summary>Into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        InputQueue.Type(text);
        DeliverInput();
    }

    /// <summary>Like a player, lets a moving thing come to rest first.</summary>
    private Vector2 Aim(SceneObject subject)
    {
        var centre = Sight.CentreOf(subject);
        for (var frame = 0; frame < MostFramesToSettle; frame++)
        {
            RunFrame();
            if (Vector2.Distance(centre, centre = Sight.CentreOf(subject)) < 0.5f) break;
        }

        if (Sight.Reach(subject) is { } point) return point;
        throw new OutOfReachException(UiStack.ObjectAt(centre) is { } cover
            ? $"{subject} is covered by {cover}."
            : $"The pointer finds nothing at {subject}.");
    }
}
