namespace Quarnell.Blocks.Bootstrap;

/// <summary>
/// Follows start-up from the first scene: asks for consent to the terms when that is due, and moves on when all is up.
/// </summary>
public class Splash : Component
{
    private const string Terms = "Terms";
    private const string Question =
        "To play this game you must accept our Terms of Service. " +
        "You can review our terms and how your data is processed by tapping 'Terms'.";

    /// <summary>Real seconds after "Terms" in which the browser should have taken the focus away.</summary>
    private const float BrowserSeconds = 2;

    private GameBootstrapper _bootstrapper = null!;
    private bool _leftForTerms;

    public bool TOSAlertOpen { get; private set; }

    protected virtual void ContinueToNextScene() => SceneLoader.Instance.Run(SceneLoader.Instance.LoadSceneAsync(
        "MainMenu", GameBootstrapper.Instance.Splash, "MainMenu", 0, TransitionType.Crossfade, TransitionType.Crossfade));

    protected override void WhenCreated() => App.TargetFrameRate = 60;

    protected override void WhenStarted()
    {
        _bootstrapper = GameBootstrapper.Instance;
        var state = _bootstrapper.CurrentBootstrapState;
        if (state == BootstrapState.InitializationDone) ContinueToNextScene();
        else _bootstrapper.OnBootstrapStateChanged += BootstrapStateCallback;

        // Back from the developer menu, which start-up has been waiting in.
        if (state == BootstrapState.Uninitialized && !_bootstrapper.IsDiverting)
            _bootstrapper.Run(_bootstrapper.InitializePreTOS());
    }

    protected override void WhenDestroyed() => _bootstrapper?.OnBootstrapStateChanged -= BootstrapStateCallback;

    protected override void WhenFocusChanges(bool hasFocus)
    {
        if (hasFocus) AskAgainIfUnanswered();
        else _leftForTerms = true;
    }

    protected override void WhenPauseChanges(bool isPaused)
    {
        if (!isPaused) AskAgainIfUnanswered();
        else _leftForTerms = true;
    }

    private void BootstrapStateCallback(BootstrapState newState)
    {
        if (newState == BootstrapState.LateInitialization) CheckForTOS();
        if (newState != BootstrapState.InitializationDone) return;
        _bootstrapper.OnBootstrapStateChanged -= BootstrapStateCallback;
        ContinueToNextScene();
    }

    private void CheckForTOS()
    {
        if (PrivacyManager.Instance.TOSAgreed)
        {
            _bootstrapper.Run(_bootstrapper.InitializePostTOS());
            return;
        }

        TOSAlertOpen = true;
        Alerts.Show("Hello", Question, OnAnswer, Terms, "OK");
    }

    private void OnAnswer(string button)
    {
        TOSAlertOpen = false;
        if (button == Terms)
        {
            _leftForTerms = false;
            App.OpenAddress(GameSettingsScriptable.DefaultTOSUrl);

            // A browser that opens behind the game, or none at all, leaves no return to the game to ask again on.
            RunAfter(Wait.RealSeconds(BrowserSeconds), () =>
            {
                if (!_leftForTerms) AskAgainIfUnanswered();
            });
            return;
        }

        PrivacyManager.Instance.TOSAgreed = true;
        CheckForTOS();
    }

    private void AskAgainIfUnanswered()
    {
        var isDue = _bootstrapper?.CurrentBootstrapState == BootstrapState.LateInitialization;
        if (isDue && !PrivacyManager.Instance.TOSAgreed && !TOSAlertOpen) CheckForTOS();
    }
}
