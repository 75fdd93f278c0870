/*
 * Creates the difficulty manager from configuration and character data, and the GrindleManager
 * together with the opener and the popup that it uses to announce a new stage.
 */
namespace Tumblewick.Content;

/// <summary>The two managers of the match that live for the whole run.</summary>
public static class MatchManagers
{
    public static DifficultyManager Difficulty() => new()
    {
        _p2Characters = CharacterTemplates.ForSlot(2),
        _p4Characters = CharacterTemplates.ForSlot(4),
        _difficultyDatas = ConfigFiles.LoadAll<DifficultyData>(),
        _characterDatas = [.. CharacterTuning.All],
    };

    public static GrindleManager Grindle()
    {
        // The opener sits on the same object as the manager and is also set in its field. Add
        // returns the component it attaches, so the caller receives the manager and not the
        // object.
        var opener = new PopupOpener { popupGameobject = NewStagePopup() };
        return new SceneObject(nameof(GrindleManager)) { opener }.Add(new GrindleManager { _newStagePopupOpener = opener });
    }

    /// <summary>
    /// The OK button has no action of its own; it is kept so that the Popup can take it as its
    /// PositiveButton.
    /// </summary>
    private static SceneObject NewStagePopup() =>
        Kit.Popup("NewStage", "NEW STAGE!", Palette.Gold, 600, 500, close: null,
            Kit.Picture("Stage", SpriteLibrary.Find("stages/2")).Sized(420, 226).At(0, 68).With(Kit.Frame("Frame", "window")),
            Kit.Paragraph("Text", "You have the trophies for a new arena.\nIts matches pay bigger rewards!", 500).At(0, -92),
            Kit.Button("OK", "LET'S GO", Palette.Green).At(Anchor.Bottom, 0, 62).Keep(out Button ok))
            .With(new Popup { PositiveButton = ok });
}
