namespace Tumblewick.Content;

/// <summary>What lasts for one kick-off. The match's managers add the arena, the characters and the ball.</summary>
public static class GameScene
{
    private const int HudOrder = 20, ConfirmationOrder = 30, PauseOrder = 40, DeveloperOrder = 45;

    /// <summary>Real seconds into the countdown. After matchmaking, the banner waits for the curtains to open.</summary>
    private const float BannerDelay = 0.3f, BannerDelayAfterMatchmaking = 3.4f, BannerDelayAfterMatchmaking2P = 1.4f;

    public static IEnumerable<SceneObject> Build()
    {
        yield return MatchCamera.Build(CharacterManager.Instance._targetGroup);

        var hud = Kit.Canvas("Hud", HudOrder).With(
            BallTemplates.Markers(),
            SkaterMarkers.Build(),
            MatchBanners.Goal(),
            SteeringButtons.OnePlayer().With(new GameModeListener { visibleIn2PMode = false }),
            SteeringButtons.TwoPlayers().With(new GameModeListener { visibleIn2PMode = true }),
            EmojiTemplates.Menus(),
            PauseTemplate.Build(PauseOrder));

        // The sample match brings a clock of its own, and has no menu to leave for.
        if (!Scenes.IsLoaded(MatchScenes.Sample))
            hud.With(SettingsDrawer.Build(ConfirmationOrder), Scoreboard().With(RouletteCard.Build()));

        yield return hud.With(KickOffBanner());

        if (App.IsDevelopment) yield return DeveloperOverlay.Build(DeveloperOrder);
    }

    private static SceneObject Scoreboard()
    {
        static CharacterId InSlot(int slot) => CharacterManager.Instance.GetCharacterPrefab(slot).Tuning.characterId;

        var (blue, red) = GameManager.Instance.is2PMode ? ("BLUE", "RED") : ("YOU", "RIVAL");
        return ScoreboardTemplate.Build(new(blue, InSlot(1)), new(red, InSlot(2)));
    }

    private static SceneObject KickOffBanner()
    {
        var afterMatchmaking = Scenes.Find<MatchmakingScreen>() is not null;
        return afterMatchmaking
            ? MatchBanners.KickOff(BannerDelayAfterMatchmaking, BannerDelayAfterMatchmaking2P)
            : MatchBanners.KickOff(BannerDelay, BannerDelay);
    }
}
