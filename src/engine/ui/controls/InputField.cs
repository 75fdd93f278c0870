/*
 * Turns typed text and struck keys into edits at a caret while the field has focus. A click ends
 * in Focus; from then on EachFrame takes the input and decides when focus is lost, and LateInFrame
 * lays the result out. Typing and deleting both go through Replace, which assigns Text and so
 * raises Changed.
 */
using System.Text;

namespace Quarnell.Engine.Ui;

/// <summary>One line of text to type in. A click gives it the keyboard; Enter, Escape or a click elsewhere takes it away.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 0.5f;

    private int caret;
    private float lastEditTime;

    /// <summary>Left-aligned, and alone with the caret inside a mask: it slides to keep the caret in sight.</summary>
    public required Label Display { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>A child of the display, anchored to its left edge.</summary>
    public required Graphic Caret { get; init; }

    public int MaxLength { get; set; } = int.MaxValue;
    public bool HasFocus { get; private set; }
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public Signal Submitted { get; } = new();

    /// <summary>
    /// Setting it to a new value also moves the caret to the end. MaxLength is not applied here,
    /// only to typing.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            if (value == field) return;
            (field, caret) = (value, value.Length);
            Changed.Invoke(value);
        }
    } = "";

    public void Focus() => (HasFocus, caret, lastEditTime) = (true, Text.Length, Time.Real);

    protected override void Activate() => Focus();

    protected override void EachFrame()
    {
        if (!HasFocus || Alerts.IsShowing) return;
        Keyboard.WantsText = true;
        if (Keyboard.Typed.Length > 0) Insert(Keyboard.Typed);
        if (Keyboard.AnyWentDown) Edit();

        var submitted = Keyboard.WentDown(Key.Return);
        var pressedElsewhere = Pointer.WentDown && UiStack.ObjectAt(Pointer.Position)?.IsWithin(Object) != true;
        if (submitted || pressedElsewhere || Keyboard.WentDown(Key.Escape)) HasFocus = false;
        // Focus is already gone here, so a listener may call Focus again and keep it.
        if (submitted) Submitted.Invoke();
    }

    protected override void LateInFrame()
    {
        base.LateInFrame();
        Display.Text = Text;
        Placeholder.Enabled = Text.Length == 0;
        // Each edit restarts the blink with the caret showing: 0.7 s later it is off, at 1.2 s on
        // again.
        Caret.Enabled = HasFocus && (Time.Real - lastEditTime) % (2 * BlinkSeconds) < BlinkSeconds;

        var caretX = Font.Measure(Text.AsSpan(0, caret), Display.Size) + Caret.Rect.Size.X;
        // With 230 of text before the caret, a caret 2 wide and a display 200 wide, this is 232 +
        // 2 - 200 = 34.
        var overflow = MathF.Max(0, caretX + Caret.Rect.Size.X - Display.Rect.Size.X);
        Caret.Rect.AnchoredPosition = new(caretX, 0);
        Display.Rect.AnchoredPosition = Display.Rect.AnchoredPosition with { X = -overflow };
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        HasFocus = false;
    }

    private void Insert(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            // The limit counts UTF-16 units: with one left, an emoji of two is dropped whole.
            if (!Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Replace(caret, caret, character.ToString());
        }
    }

    private void Edit()
    {
        if (Keyboard.WasStruck(Key.Backspace)) Replace(StepFromCaret(-1), caret, "");
        if (Keyboard.WasStruck(Key.Delete)) Replace(caret, StepFromCaret(1), "");
        if (Keyboard.WasStruck(Key.LeftArrow)) caret = StepFromCaret(-1);
        if (Keyboard.WasStruck(Key.RightArrow)) caret = StepFromCaret(1);
        if (Keyboard.WasStruck(Key.Home)) caret = 0;
        if (Keyboard.WasStruck(Key.End)) caret = Text.Length;
        lastEditTime = Time.Real;
    }

    private void Replace(int from, int to, string inserted)
    {
        Text = Text[..from] + inserted + Text[to..];
        // Must follow the assignment, whose setter puts the caret at the end. The limit matters if
        // a Changed listener has shortened the text.
        caret = Math.Min(from + inserted.Length, Text.Length);
    }

    /// <summary>One character on, never into the middle of a surrogate pair.</summary>
    private int StepFromCaret(int direction)
    {
        var index = caret + direction;
        // From 2, behind a pair at 0 and 1, a step back lands on 1 and goes on to 0.
        if (index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index])) index += direction;
        return Math.Clamp(index, 0, Text.Length);
    }
}
