/*
 * Builds the popups for the end of a match against the game, a match of two players and a whole
 * game. Each starts from Sliding, which gives a panel inside a group that can slide, or from
 * Paying, which adds a tray for rewards to it. The method then fills the panel and hands labels,
 * flags and banners to its result component. Banners start inactive, so one shows only once
 * something switches it on.
 */
namespace Tumblewick.Content;

/// <summary>The popups after a match. They dim nothing, since their screen's own buttons lie beneath them.</summary>
internal static class ResultPopups
{
    /// <summary>
    /// BannerRoom is the strip at the panel's top kept for the ribbon. Scorelines are placed below
    /// it, for example at -44 - 80 = -124.
    /// </summary>
    private const float Width = 580, BannerRoom = 44;

    /// <summary>
    /// Shared by the banners that celebrate. The directions spread 30 to either side of 270,
    /// straight down, and gravity pulls the same way. The area follows the screen's width, not the
    /// panel's, so the confetti is not confined to the popup.
    /// </summary>
    private static readonly ParticleStyle Confetti = new()
    {
        Colors = [Palette.Gold.Base, Palette.Green.Light, Palette.White, Palette.Violet.Light, Palette.Blue.Light, Palette.Red.Light],
        Size = (9, 15),
        Tallness = 1.6f,
        Area = new(Screen.Width / 2f, 10),
        Direction = (240, 300),
        Speed = (120, 420),
        Gravity = new(0, -150),
        Drag = 0.8f,
        Seconds = (2.5f, 4),
        Angle = (0, 360),
        Spin = (-220, 220),
        Flips = 2.5f,
    };

    public static SceneObject OnePlayer()
    {
        var result = new MatchEndPopup();
        var popup = Paying("MatchResult", height: 420, out var panel).With(result);
        // The three banners occupy the same place, so only one of them should be on at a time.
        panel.With(
            Scoreline(result).At(Anchor.Top, 0, -BannerRoom - 80),
            Banner("Victory", "VICTORY!", Palette.Gold, celebrates: true).As(out result._victory),
            Banner("Defeat", "DEFEAT", Palette.Violet).As(out result._defeat),
            result._forfeit = Banner("Forfeit", "FORFEIT", Palette.Night));
        return popup;
    }

    public static SceneObject TwoPlayers()
    {
        var result = new MatchEndPopup();
        // Uses Sliding, so this popup has no tray and no reward component, and a lower panel is
        // enough.
        var popup = Sliding("MatchResult", height: 250, out var panel).With(result);
        // Both banners celebrate, since either side is a winner worth cheering when two people
        // play. There is no forfeit banner here.
        panel.With(
            Scoreline(result).At(Anchor.Top, 0, -BannerRoom - 90),
            Banner("Victory", "BLUE WINS!", Palette.Blue, celebrates: true).As(out result._victory),
            Banner("Defeat", "RED WINS!", Palette.Red, celebrates: true).As(out result._defeat));

        // A match that is left at a level score counts as blue's, but the banner must not claim so.
        if (MatchData.playerScore == MatchData.opponentScore) result._victory.Set<Label>(title => title.Text = "DRAW");
        return popup;
    }

    public static SceneObject GameEnd()
    {
        static SceneObject Figure(string name, string caption, float x, out Label value) => Kit.Box(name).At(Anchor.Top, x, -124).With(
            Kit.Label("Caption", caption, 20).At(0, 46),
            Kit.Title("Value", "", 60, ramp: Palette.Gold).At(0, -10).Keep(out value));

        var result = new GameEndPopup();
        var popup = Paying("GameResult", height: 420, out var panel).With(result);
        panel.With(
            Figure("Score", "SCORE", -130, out result.Score),
            Figure("Experience", "XP GAINED", 130, out result.XpGained),
            Banner("Heading", "GAME OVER", Palette.Violet).As(out var heading));
        // This banner is not given to the result component, so it has to be switched on here or
        // the popup would stay without a heading.
        heading.SetActive(true);
        return popup;
    }

    /// <summary>Its first child is what slides away.</summary>
    private static SceneObject Sliding(string name, float height, out SceneObject panel) =>
        Kit.Group(name).With(new Popup()).With(
            Kit.Group("Slide").With(Kit.Panel("Panel").Corners(1.2f).Sized(Width, height).At(0, -8).With(new PopIn()).As(out panel)));

    /// <summary>With a tray of reward tiles along its bottom.</summary>
    private static SceneObject Paying(string name, float height, out SceneObject panel)
    {
        // The tile is a template for the rewards, and the tray's row, which starts empty, becomes
        // their parent.
        var rewards = new RewardPopup { _rewardItemTemplate = RewardTemplates.Tile(0.86f) };
        var popup = Sliding(name, height, out panel).With(rewards, RewardTemplates.PackOpener());
        // Added before the caller's own contents, because the caller fills the panel only after
        // this method returns.
        panel.Add(Kit.Plate("Rewards").Across(Anchor.Bottom, 178, y: 28, margin: 22).With(
            Kit.Label("Caption", "REWARDS", 18).At(Anchor.Top, 0, -19),
            Kit.Row("Tiles").At(0, -10).As(out rewards._rewardItemParent)));
        return popup;
    }

    private static SceneObject Scoreline(MatchEndPopup result)
    {
        // Gives each side the same layout, so that player and opponent differ only in place,
        // colour and the fields they fill.
        static SceneObject Side(string name, float x, Ramp ramp, out Image flag, out Label player) => Kit.Box(name).At(x, 0).With(
            Kit.Icon("Flag", 84).At(0, 20).Keep(out flag),
            Kit.Label("Name", "", 22).Sized(150, 32).At(0, -40).Tinted(ramp.Dark).Keep(out player));

        return Kit.Box("Scoreline").With(
            Side("Player", -192, Palette.Blue, out result._flagPlayer, out result._nameTextPlayer),
            Kit.Well("Board").Corners(1).Sized(214, 100).With(Kit.Title("Score", "", 64).Stretch(14, 4, 14, 0).Keep(out result.Score)),
            Side("Opponent", 192, Palette.Red, out result._flagOpponent, out result._nameTextOpponent));
    }

    private static SceneObject Banner(string name, string text, Ramp ramp, bool celebrates = false)
    {
        // Inactive from the start, which also holds back the confetti: its emitter plays when
        // enabled, so it begins as the banner is shown.
        var banner = Kit.Box(name).At(Anchor.Top, 0, 4).With(Kit.Ribbon("Ribbon", text, ramp).Scaled(1.2f)).Inactive();
        if (!celebrates) return banner;
        var confetti = new ParticleEmitter { Style = Confetti, Burst = 70, Rate = 45, Duration = 2.5f, PlaysWhenEnabled = true };
        // One sorting order below the popups, so that the confetti falls behind the panel.
        return banner.With(Kit.Particles("Confetti", confetti).At(0, 230).Lifted(PopupScene.SortingOrder - 1));
    }
}
