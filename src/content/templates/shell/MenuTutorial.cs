namespace Tumblewick.Content;

/// <summary>
/// The way to the first upgrade. The shards for it bring the tutorial to Step10, whose popup leads to Step11, where the inventory
/// page highlights what to click. Step11 has no popup: it only turns to that page, for a player who quit halfway.
/// </summary>
internal static class MenuTutorial
{
    public static SceneObject Build()
    {
        var opener = new PopupOpener { popupGameobject = Popup() };
        return new SceneObject("MenuTutorial")
        {
            Kit.Blocker("Dimmer", Theme.Dimmer).With(new Canvas()).Inactive().Keep(out Canvas dimmer),
            new Highlighter { _highlightCanvas = dimmer },
            opener,
            new TutorialBase
            {
                TutorialStartStage = TutorialStepIds.Step10, TutorialEndStage = TutorialStepIds.Step11, _tutorialPopup = opener,
            },
            new TutorialBase { TutorialStartStage = TutorialStepIds.Step11, TutorialEndStage = TutorialStepIds.Step11 },
        };
    }

    private static SceneObject Popup()
    {
        var step = new BasicTutorialPopup();
        var popup = Kit.Popup("TutorialStep", "", Palette.Green, 720, 380, close: null,
            Showcase.Rays(340, Palette.Gold.Base).At(-215, 0),
            StandingFigure.Build("Coach", 300, Palette.Ink.Alpha(0.2f), phase: 0, out var coach, out _).At(-215, -132),
            Kit.Paragraph("Description", "", 420, 170, 24).At(115, 38).Keep(out step.Description),
            Showcase.Beckoning(
                "Call", Kit.Button("Go", "LET'S GO!", Palette.Gold, textSize: 32).Sized(280, 84).Keep(out step.CTAButton))
                .At(Anchor.Bottom, 115, 80));
        coach.Sprite = SpriteLibrary.Find($"figures/{ConfigFiles.Load<MenuConfigScriptable>().InventoryHighlightItem}");
        step.Title = popup.Child("Window/Heading/Title").Get<Label>();
        return popup.With(new Popup(), step);
    }
}
