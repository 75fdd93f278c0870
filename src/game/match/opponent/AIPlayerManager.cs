namespace Quarnell.Tumblewick;

/// <summary>Turns the agents' commands into presses and releases on the input bus, for the sides that agents play.</summary>
public sealed class AIPlayerManager : GenericSingleton<AIPlayerManager>
{
    /// <summary>After a key's name, makes the command to let go of it.</summary>
    public const string ReleaseSuffix = "Released";

    private static readonly (string Press, string Release)[] BlueCommands = CommandsFor(Key.A, Key.D, Key.W);
    private static readonly (string Press, string Release)[] RedCommands = CommandsFor(Key.LeftArrow, Key.RightArrow, Key.UpArrow);

    internal bool _useP1AI;
    internal bool _useP2AI = true;

    /// <summary>The presses that no release has answered yet, with repeats.</summary>
    private readonly List<string> _activeCommandsTeam0 = [], _activeCommandsTeam1 = [];

    public AIPlayerManager() => _dontDestroyOnLoad = false;

    /// <summary>For a side's left, right and jump keys.</summary>
    public static ReadOnlySpan<(string Press, string Release)> CommandsOf(int team) => team == 0 ? BlueCommands : RedCommands;

    public void InitScene()
    {
        if (GameManager.Instance.is2PMode) _useP2AI = false;
        if (GameManager.Instance.useMLTrainingMode) _useP1AI = _useP2AI = true;
        InitActiveCommands();
    }

    public void InitActiveCommands()
    {
        _activeCommandsTeam0.Clear();
        _activeCommandsTeam1.Clear();
    }

    public void SetUseP2AI(bool useAI) => _useP2AI = useAI;

    /// <param name="team">0 is blue; any other is red.</param>
    public void SetActiveCommand(string command, int team)
    {
        var (isPlayedByAgent, pressed) = team == 0 ? (_useP1AI, _activeCommandsTeam0) : (_useP2AI, _activeCommandsTeam1);
        if (!isPlayedByAgent) return;

        foreach (var (key, release) in CommandsOf(team))
        {
            if (command == release && pressed.Remove(key)) InputManager.Instance.ButtonReleased(key);
            if (command != key) continue;
            pressed.Add(key);
            InputManager.Instance.ButtonPressed(key);
        }
    }

    protected override void WhenEnabled() => GameManager.OnInitMatch += InitScene;

    protected override void WhenDisabled() => GameManager.OnInitMatch -= InitScene;

    private static (string, string)[] CommandsFor(params Key[] keys) =>
        Array.ConvertAll(keys, key => ($"{key}", key + ReleaseSuffix));
}
