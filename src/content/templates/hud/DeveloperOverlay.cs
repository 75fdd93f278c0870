/*
 * Builds a panel of debugging figures and controls on a canvas of its own. Build() creates
 * InGameDebug and the frame counter, wires the buttons and dropdowns to the former's methods, and
 * stores the labels and dropdowns in their fields. Text(), Stepper() and Choice() make the rows of
 * the panel.
 */
namespace Tumblewick.Content;

/// <summary>The developer's figures and switches over a match. The key U hides them.</summary>
public static class DeveloperOverlay
{
    public static SceneObject Build(int sortingOrder)
    {
        // Both exist before the canvas, since the rows bind to their methods and write into their
        // fields.
        var (debug, frames) = (new InGameDebug(), new Quarnell.Tumblewick.FPSCounter());
        // The range [1..] drops the first name of each enum, so option 0 of a dropdown is the
        // enum's second name; whoever turns an option back into a value must add that step.
        var canvas = Kit.Canvas("DeveloperOverlay", sortingOrder).Keep(out Canvas layer).With(debug, frames).With(
            Kit.Rounded("Panel", Palette.Ink.Alpha(0.7f)).Sized(290, 372).Pin(Anchor.TopRight, -10, -200).With(
                Kit.Column("Rows", gap: 5).With(
                    Text("Figures", height: 104).Keep(out debug._debugText),
                    Stepper("Difficulty", debug.DecreaseDifficulty, debug.IncreaseDifficulty),
                    Stepper("P1 level", debug.DecreaseP1UpgradeLevel, debug.IncreaseP1UpgradeLevel),
                    Stepper("P3 level", debug.DecreaseP3UpgradeLevel, debug.IncreaseP3UpgradeLevel),
                    Kit.Box("Force", 270, 40).With(
                        Choice("Player", 84, ["P1", "P2", "P3", "P4"], debug.SetForcedCharacter).Pin(Anchor.Left)
                            .Keep(out debug._playerDropDown),
                        Choice("Character", 180, Enum.GetNames<CharacterId>()[1..], debug.SetForcedCharacter).Pin(Anchor.Right)
                            .Keep(out debug._characterIdDropDown)),
                    Choice("Arena", 270, Enum.GetNames<ArenaId>()[1..], debug.SetForcedArenaId).Keep(out debug._arenaIdDropdown),
                    Text("Fps", height: 16).Keep(out frames._FPSText),
                    Text("AverageFps", height: 16).Keep(out frames._averageFPSText))));

        // The hider sits on the parent and not on the canvas, so it stays apart from what it
        // hides.
        return new("Developer") { new CanvasHider { _canvas = canvas }, new TurnOffInRelease { TurnThisOff = layer }, canvas };
    }

    /// <summary>
    /// The label starts empty, and the component that keeps it supplies the text.
    /// </summary>
    private static SceneObject Text(string name, float height) =>
        Kit.Label(name, "", 13.5f, TextAlign.Left).Sized(266, height).Tinted(Palette.White);

    private static SceneObject Stepper(string name, Action less, Action more) => Kit.Box(name, 270, 34).With(
        Kit.Title("Caption", name, 16),
        Kit.IconButton("Less", "icons/minus", Palette.Blue, less, side: 34).Pin(Anchor.Left),
        Kit.IconButton("More", "icons/plus", Palette.Blue, more, side: 34).Pin(Anchor.Right));

    /// <summary>
    /// The chosen option is discarded and the handler called without it, so the handler has to read
    /// the dropdowns itself. This lets "Player" and "Character" share SetForcedCharacter, which
    /// needs both.
    /// </summary>
    private static SceneObject Choice(string name, float width, string[] options, Action changed) =>
        Kit.Dropdown(name, options).Sized(width, 40).Set<Dropdown>(dropdown => dropdown.Changed.Bind(_ => changed()));
}
