/*
 * Leaves for the sample match at once if the bootstrapper is done, or else at its next change of
 * state, whichever state that is.
 */
namespace Quarnell.Tumblewick;

/// <summary>Starts the game straight into the sample match. The managers finish starting up behind it.</summary>
public sealed class Splash : Component
{
    public void ContinueToNextScene() => Scenes.LoadAlone(MatchScenes.Sample);

    protected override void WhenCreated() => App.TargetFrameRate = 60;

    protected override void WhenStarted()
    {
        var bootstrapper = GameBootstrapper.Instance;
        if (bootstrapper.CurrentBootstrapState == BootstrapState.InitializationDone) ContinueToNextScene();
        else bootstrapper.OnBootstrapStateChanged += BootstrapStateCallback;

        // Started after the subscription, so that its first state change is heard.
        if (bootstrapper.CurrentBootstrapState == BootstrapState.Uninitialized) bootstrapper.Run(bootstrapper.InitializePreTOS());
    }

    private void BootstrapStateCallback(BootstrapState newState)
    {
        // Unsubscribes first, so that further changes don't load the scene again.
        GameBootstrapper.Instance.OnBootstrapStateChanged -= BootstrapStateCallback;
        ContinueToNextScene();
    }
}
