/*
 * Builds a sheet of captioned tool rows and the button that shows or hides it. One DebugCore links
 * them: the button, the test reward and the tools that lead elsewhere all call its OnClickHide.
 * UsableWhile greys out whatever cannot be used yet, for the panel as a whole and again for single
 * rows, by asking a condition over and over.
 */
namespace Tumblewick.Content;

/// <summary>Every developer tool and test screen, behind one small button at the screen's left edge.</summary>
internal static class DeveloperPanel
{
    /// <summary>
    /// The caption width is also the distance from the row's left edge at which its tools begin.
    /// </summary>
    private const float RowHeight = 54, CaptionWidth = 150;

    public static SceneObject Build()
    {
        // Created before the rows because their buttons bind to its method; the objects that it
        // hides are filled in once they exist.
        var core = new DebugCore { hideShowAll = true };
        var sheet = Kit.Blocker("Sheet", Palette.Ink.Alpha(0.5f)).With(Kit.Panel("Panel").Stretch(76, 14, 40, 14).With(
            Kit.Column("Rows", gap: 4).At(0, 4).With(
                Row("Currencies", EconomyDebugPanels.Currencies()),
                Row("Shards", EconomyDebugPanels.Shards()),
                Row("Levels", ProgressionDebugPanels.Levels()),
                Row("Stages", ProgressionDebugPanels.Stages()),
                Row("League", ProgressionDebugPanels.League()),
                Row("Quests", ProgressionDebugPanels.Quests()),
                Row("Tutorial", Tutorial()),
                Row("Other", Other(core)),
                Row("Menu", Tools("Menu", core, () => TestScreens.IsMenuAtRest,
                    ("Reload", "Reload", () => IntegrationManager.Instance.ReloadMenus()),
                    ("MatchEnd", "Match end", TestScreens.OpenMatchEnd),
                    ("GameEnd", "Game end", TestScreens.OpenGameEnd),
                    ("Practice", "Practice pitch", TestScreens.OpenTutorial))),
                Row("Test screens", Tools("Screens", core, () => TestScreens.IsMenuAtRest,
                    ("SampleScene", "Sample match", TestScreens.OpenSampleMatch),
                    ("BlocksSandbox", "Blocks", TestScreens.OpenBlocksSandbox),
                    ("PopupTest", "Popups", TestScreens.OpenPopupTest),
                    ("PurchaseTest", "Purchases", () => TestScreens.LayOver(MonetisationTestScenes.Purchases)),
                    ("AdsTest", "Ads", () => TestScreens.LayOver(MonetisationTestScenes.Ads)))),
                Row("Way back", Tools(
                    "Back", core, () => TestScreens.IsOneOpen, ("BackToMenu", "To the menu", TestScreens.BackToMenu))))));
        var handle = Kit.Button("Dev", "DEV", Palette.Red, core.OnClickHide, textSize: 16).Sized(66, 46).Corners(0.5f)
            .At(Anchor.Left, 36, -60);

        (core.ObjectsToHide, core.DebugBackgroundToBeMadeTransparent) = ([sheet], [handle.Get<Image>()]);
        // Gathers the labels that the button already has, so it must follow the building of the
        // button.
        core.DebugTextToBeMadeTransparent = handle.AllBelow<Label>();
        // Has to come after the assignments above, since it works on the objects they hand over.
        // It is the same method that the DEV button runs.
        core.OnClickHide();

        // The tools reach for the managers as soon as they are shown.
        return Kit.Group("DeveloperPanel").With(core).With(sheet, handle)
            .UsableWhile(() => GameBootstrapper.CurrentLoadingStatus == GameBootstrapper.GameLoadingStatus.Done);
    }

    private static SceneObject Row(string caption, SceneObject tools) => Kit.Box(caption, 1100, RowHeight).With(
        Kit.Label("Caption", caption, 20, TextAlign.Left).At(Anchor.Left),
        tools.Pin(Anchor.Left, CaptionWidth));

    private static SceneObject Tutorial()
    {
        // One instance is both attached to the row and bound to its buttons, so the clicks reach
        // the component that lives in the scene.
        var tutorial = new DebugTutorial();
        return Kit.Row("Tutorial", gap: 8).With(tutorial).With(
            Kit.Tool("StepBack", "Step back", tutorial.OnClickDecrease),
            Kit.Tool("StepOn", "Step on", tutorial.OnClickIncrease),
            Kit.Tool("ResetTutorial", "Reset", tutorial.OnClickReset),
            Kit.Label("Stage", "", 20).Sized(140, RowHeight).With(new DebugPrintTutorialStage()));
    }

    private static SceneObject Other(DebugCore core)
    {
        // As with the tutorial, these components are attached to the row and also serve its
        // buttons. Test reward has a second click handler, which folds the panel away from the
        // popup; saving and the sample offer leave the panel as it is.
        var (save, purchase, reward) = (new DebugSaveGame(), new DebugTestIAP(), new DebugTestPopup());
        return Kit.Row("Other", gap: 8).With(save, purchase, reward, EconomyLook.Opener(RewardTemplates.Popup())).With(
            Kit.Tool("Save", "Save all", save.OnClick),
            Kit.Tool("TestReward", "Test reward", reward.OnClick).OnClick(core.OnClickHide),
            Kit.Tool("SampleOffer", "Sample offer", purchase.OnClick),
            Kit.Label("Fps", "", 20).Sized(140, RowHeight).Keep(out Label fps).With(new DebugSavedFPS { _fpsText = fps }));
    }

    /// <summary>Each leads to another screen, and so folds the panel away.</summary>
    private static SceneObject Tools(
        string name, DebugCore core, Func<bool> isUsable, params (string Name, string Caption, Action Use)[] tools) =>
        Kit.Row(name, gap: 8).UsableWhile(isUsable)
            .With(tools.Select(tool => Kit.Tool(tool.Name, tool.Caption, core.OnClickHide).OnClick(tool.Use)));

    /// <summary>
    /// Rows with their own condition sit inside a panel that has one too: "Way back", for example,
    /// waits for an open test screen, while the panel around it waits for loading to be done.
    /// </summary>
    private static SceneObject UsableWhile(this SceneObject subject, Func<bool> isUsable)
    {
        var group = subject.Add(new UiGroup());
        // Sets both values together: fully opaque and clickable, or at 0.4 opacity and inert.
        void Follow() => (group.Interactable, group.Alpha) = isUsable() ? (true, 1) : (false, 0.4f);
        // An animator with a single state serves as the polling loop. Real time keeps it going
        // when game time is paused or slowed.
        return subject.With(new Animator { UsesRealTime = true, States = [new("Follow", (_, _) => Follow())] });
    }
}
