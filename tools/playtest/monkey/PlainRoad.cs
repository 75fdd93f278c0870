namespace Tumblewick.Playtest;

/// <summary>
/// A player who wants a match and knows the way: closes whatever is open, leaves whatever match is on, goes to the main
/// menu and presses play. If that cannot be done from where the game stands, the player is stuck.
/// </summary>
internal static class PlainRoad
{
    private const double Patience = 300;

    /// <summary>What closes or answers a screen that stands between the player and the menu, most telling first.</summary>
    private static readonly string[] WaysOut =
    [
        "Alert/OK", "MatchEnd/Menu", "PackOpening", "RewardPopup/Claim", "NewStage/OK", "TutorialStep/Go", "EnergyPopup/Cancel",
        "Resume", "Close", "Cancel", "Ok", "OK", "Continue", "Claim", "Skip", "No", "Back",
    ];

    private static readonly string[] WayOutOfMatch = ["Drawer/Handle", "Drawer/Home", "LeaveMatch/Leave"];

    /// <summary>Null once a match that was started from the main menu has kicked off; else what the screen shows.</summary>
    public static string? ToKickOff(GameRun game, InputLog log)
    {
        var (deadline, pressedPlay) = (Time.ExactReal + Patience, false);
        log.Add("road: on the way to a match");
        while (Time.ExactReal < deadline)
        {
            if (pressedPlay && game.IsBallInPlay) return null;
            if (Scenes.IsLoaded(MetaScenes.Tutorial)) PlayLesson(game, log);
            else if (game.IsInMatch) LeaveOrAwait(game, log, pressedPlay);
            else if (!TryClickAny(game, log, WaysOut)) pressedPlay |= TowardsPlay(game, log);
        }

        return $"After {Patience} s the screen reads: {string.Join(" | ", Sight.Texts())}. Loaded: {string.Join(", ", Scenes.Loaded)}";
    }

    /// <summary>The first-time tutorial leads into a match of its own, which is left like any other.</summary>
    private static void PlayLesson(GameRun game, InputLog log)
    {
        if (TryClickAny(game, log, ["TutorialComplete/Play", "TutorialHud/Skip"])) return;
        var until = Time.ExactReal + 2;
        game.Play(new TutorialPupil(), red: null, until: () => Time.ExactReal > until || !Scenes.IsLoaded(MetaScenes.Tutorial));
    }

    private static void LeaveOrAwait(GameRun game, InputLog log, bool pressedPlay)
    {
        if (pressedPlay || !TryClickAny(game, log, ["Resume", .. WayOutOfMatch.Reverse()])) game.RunFor(0.5);
    }

    /// <summary>True when play was pressed.</summary>
    private static bool TowardsPlay(GameRun game, InputLog log)
    {
        if (game.CurrentPage == MenuIds.Main && game.CanClick("PlayColumn/Play"))
        {
            Click(game, log, "PlayColumn/Play");
            game.TryRunUntil(() => game.IsInMatch || game.Shows("EnergyPopup"), withinSeconds: 5);
            if (game.IsInMatch) return true;

            // No energy: two players on one keyboard play for free.
            if (TryClickAny(game, log, ["EnergyPopup/Cancel"])) TryClickAny(game, log, ["Mode/2P"]);
            return false;
        }

        if (game.CurrentPage is not (MenuIds.Main or MenuIds.None) && TryClickAny(game, log, ["NavBar/Main"])) return false;

        // A lesson of the menu's tutorial lights up the one thing to press.
        var controls = Sight.Clickables().Where(subject => subject.Find<Control>() is not null).ToList();
        if (controls is [var only])
        {
            log.Add($"road: the only control, {only.Name}");
            game.Click(Sight.Reach(only) ?? Sight.CentreOf(only));
        }
        game.RunFor(0.5);
        return false;
    }

    private static bool TryClickAny(GameRun game, InputLog log, IEnumerable<string> targets)
    {
        foreach (var target in targets)
        {
            if (!game.CanClick(target)) continue;
            Click(game, log, target);
            return true;
        }

        return false;
    }

    /// <summary>Something that slides away while the pointer goes for it is tried again on the next step.</summary>
    private static void Click(GameRun game, InputLog log, string target)
    {
        log.Add($"road: {target}");
        try
        {
            game.Click(target);
        }
        catch (OutOfReachException)
        {
            log.Add($"road: {target} got away");
        }
        game.RunFor(0.3);
    }
}
