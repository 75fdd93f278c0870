/*
 * Each frame the bootstrapper's current state is turned into a sentence by a static lookup and
 * written to the label found at start, if there was one.
 */
namespace Quarnell.Blocks.Bootstrap;

/// <summary>Says in its object's label what start-up is doing.</summary>
public sealed class DebugState : Component
{
    private Label? _text;

    /// <summary>False once there is nothing more to say.</summary>
    public static bool BootstrapText(BootstrapState state, out string text)
    {
        text = state switch
        {
            BootstrapState.None => "The engine is starting...",
            BootstrapState.Uninitialized => "Starting to Initialize...",
            BootstrapState.Initializing => "Initializing Pre TOS...",
            BootstrapState.LateInitialization =>
                PrivacyManager.Instance.TOSAgreed ? "Initializing Post TOS..." : "Confirming TOS...",
            _ => "",
        };
        return text != "";
    }

    public void UpdateText()
    {
        // The answer is ignored here, so a state without a sentence blanks the label instead of
        // leaving the last one standing.
        BootstrapText(GameBootstrapper.Instance.CurrentBootstrapState, out var text);
        _text?.Text = text;
    }

    protected override void WhenStarted() => _text = Find<Label>();

    protected override void EachFrame() => UpdateText();
}
