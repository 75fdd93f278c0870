using Tumblewick.Services;

namespace Tumblewick.Playtest;

/// <summary>
/// Does what an impatient child with a mouse and a keyboard would do: anything, at any moment, to whatever answers.
/// It finds its targets as a player does, by what the pointer would hit.
/// </summary>
internal sealed class Monkey(GameRun game, Random dice, InputLog log)
{
    /// <summary>The keys that the game answers, for both players and the developer, and a few that it should ignore.</summary>
    private static readonly Key[] Keys =
    [
        Key.A, Key.D, Key.W, Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.Space, Key.Return, Key.Escape,
        Key.P, Key.R, Key.T, Key.H, Key.U, Key.Y, Key.I, Key.O, Key.S, Key.Tab, Key.Backspace, Key.DownArrow,
    ];

    private static readonly Key[] Steering = [Key.A, Key.D, Key.W, Key.LeftArrow, Key.RightArrow, Key.UpArrow];

    private readonly HashSet<Key> held = [];

    private IReadOnlyList<LocalService> Services => game.Services.All;

    /// <summary>One thing, and then a few frames for the game to answer it.</summary>
    public void Act()
    {
        var roll = dice.Next(100);
        switch (roll)
        {
            case < 34: ClickSomething(); break;
            case < 38: DoubleClick(); break;
            case < 41: ClickAnywhere(); break;
            case < 47: Drag(); break;
            case < 49: Wheel(); break;
            case < 57: TapKey(); break;
            case < 67: HoldOrLetGo(); break;
            case < 69: TypeSomething(); break;
            case < 73: UnevenFrames(); break;
            case < 75: LoseFocus(); break;
            case < 76: PauseApp(); break;
            case < 78: JumpClock(); break;
            case < 80: SpoilService(); break;
            default: Wait(); break;
        }
    }

    /// <summary>Each service starts a run working, failing or silent.</summary>
    public void SpoilServices()
    {
        foreach (var service in Services) service.Health = AnyHealth();
        log.Add($"services {string.Join(", ", Services.Select(service => $"{service.GetType().Name} {service.Health}"))}");
    }

    /// <summary>Lets go of every key and the pointer, as a player who sits back.</summary>
    public void LetGo()
    {
        foreach (var key in held) game.Release(key);
        held.Clear();
        InputQueue.SetPointerButton(down: false, Pointer.Position);
        InputQueue.SetFocus(true);
        InputQueue.SetPaused(false);
        game.DeliverInput();
    }

    private void ClickSomething()
    {
        if (PickClickable() is not var (name, point))
        {
            Wait();
            return;
        }

        log.Add($"click {name} at {point}");
        game.Click(point);
        RunFrames(dice.Next(1, 20));
    }

    private void DoubleClick()
    {
        var (name, point) = PickClickable() ?? ("nothing", AnyPoint());
        log.Add($"double click {name} at {point}");
        game.Click(point);
        RunFrames(dice.Next(0, 12));
        game.Click(point);
        RunFrames(dice.Next(1, 10));
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        log.Add($"click at {point}");
        game.Click(point);
        RunFrames(dice.Next(1, 10));
    }

    private void Drag()
    {
        var from = dice.Next(2) == 0 && PickClickable() is var (_, point) ? point : AnyPoint();
        var by = new Vector2(dice.Next(-600, 600), dice.Next(-300, 300));
        var seconds = dice.NextDouble() * 0.8;
        log.Add($"drag from {from} by {by} in {seconds:F2} s");
        game.Drag(from, by, seconds);
        RunFrames(dice.Next(1, 30));
    }

    private void Wheel()
    {
        var (point, notches) = (AnyPoint(), dice.Next(-5, 6));
        log.Add($"wheel {notches} at {point}");
        InputQueue.MovePointer(point);
        InputQueue.TurnWheel(new(0, notches));
        game.DeliverInput();
    }

    private void TapKey()
    {
        var key = Keys[dice.Next(Keys.Length)];
        log.Add($"tap {key}");
        game.Tap(key);
        RunFrames(dice.Next(1, 10));
    }

    /// <summary>Mostly the steering keys, held for a while as in play.</summary>
    private void HoldOrLetGo()
    {
        var key = dice.Next(4) == 0 ? Keys[dice.Next(Keys.Length)] : Steering[dice.Next(Steering.Length)];
        if (held.Remove(key))
        {
            log.Add($"release {key}");
            game.Release(key);
        }
        else
        {
            log.Add($"hold {key}");
            held.Add(key);
            game.Hold(key);
        }
        RunFrames(dice.Next(1, 90));
    }

    private void TypeSomething()
    {
        string[] texts = ["a", "Zoë", "", "   ", "ñññññññññññññññññññññññññññññññ", "\u202e\u0000<>\"\\", "🙂🙂", "Robert'); DROP"];
        var text = texts[dice.Next(texts.Length)];
        log.Add($"type \"{text}\"");
        game.Type(text);
        if (dice.Next(2) == 0) game.Tap(Key.Return);
    }

    private void UnevenFrames()
    {
        var count = dice.Next(1, 30);
        log.Add($"{count} uneven frames");
        for (var frame = 0; frame < count; frame++)
            game.RunFrame(dice.Next(20) == 0 ? dice.NextDouble() * 5 : dice.NextDouble() * 0.2 + 0.0005);
    }

    private void LoseFocus()
    {
        log.Add("focus lost");
        InputQueue.SetFocus(false);
        RunFrames(dice.Next(1, 200));
        log.Add("focus back");
        InputQueue.SetFocus(true);
        game.DeliverInput();
    }

    private void PauseApp()
    {
        log.Add("paused");
        InputQueue.SetPaused(true);
        RunFrames(dice.Next(1, 100));
        if (dice.Next(3) == 0) JumpClock();
        log.Add("resumed");
        InputQueue.SetPaused(false);
        game.DeliverInput();
    }

    /// <summary>
    /// Forwards mostly, by seconds to days; sometimes back, as when a device's clock is set right; and now and then by
    /// most of a year, as when it had lost its date.
    /// </summary>
    private void JumpClock()
    {
        var days = dice.Next(20) == 0 ? 30 + dice.NextDouble() * 300 : Math.Pow(dice.NextDouble(), 3) * 4;
        var hours = days * 24 * (dice.Next(4) == 0 ? -1 : 1);
        log.Add($"clock {hours:+0.00;-0.00} h");
        game.Now += TimeSpan.FromHours(hours);
    }

    /// <summary>A service may also take its time, long enough for the player to have moved on.</summary>
    private void SpoilService()
    {
        var service = Services[dice.Next(Services.Count)];
        (service.Health, service.Latency) = (AnyHealth(), dice.Next(3) == 0 ? (float)dice.NextDouble() * 8 : 0.02f);
        log.Add($"{service.GetType().Name} {service.Health}, answering in {service.Latency:F2} s");
    }

    private void Wait()
    {
        var frames = dice.Next(1, 240);
        log.Add($"wait {frames} frames");
        RunFrames(frames);
    }

    private ServiceHealth AnyHealth() => dice.Next(5) switch
    {
        0 => ServiceHealth.Failing,
        1 => ServiceHealth.Silent,
        _ => ServiceHealth.Working,
    };

    private (string Name, Vector2 Point)? PickClickable()
    {
        var choices = Sight.Clickables();
        if (choices.Count == 0) return null;
        var subject = choices[dice.Next(choices.Count)];
        return Sight.Reach(subject) is { } point ? (PathOf(subject), point) : null;
    }

    private Vector2 AnyPoint() => new((float)dice.NextDouble() * Screen.Width, (float)dice.NextDouble() * Screen.Height);

    private void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++) game.RunFrame();
    }

    private static string PathOf(SceneObject subject) =>
        subject.Parent is { } parent ? $"{parent.Name}/{subject.Name}" : subject.Name;
}
