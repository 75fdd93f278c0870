using Tumblewick.Content;
using Tumblewick.Services;

namespace Tumblewick.Headless;

/// <summary>
/// The whole game on the headless host, with local services. Nothing runs until one of the ways to start is called,
/// so saves can be written and services spoilt first. The steps of a journey are in the other parts of this class.
/// </summary>
public sealed partial class GameRun : HeadlessHost
{
    public GameRun(string dataFolder, HeadlessOptions? options = null) : base(dataFolder, options) =>
        Services = new LocalServices(dataFolder, new StandInScreens());

    public LocalServices Services { get; }

    /// <summary>Starts the app as the desktop does, up to its first scene. A development build goes on through its menu.</summary>
    public void Start()
    {
        TumblewickApp.Launch(Services);
        RunFrame();
        if (IsDevelopment) ClickWhenReady("DeveloperMenu/StartGame");
    }

    public void PassConsent() => ClickWhenReady("Alert/OK");

    /// <summary>Until the scene after the splash is up and uncovered.</summary>
    public void FinishLoading() =>
        RunUntil(() => GameBootstrapper.CurrentLoadingStatus == GameBootstrapper.GameLoadingStatus.Done, 20);

    /// <summary>A first start, which ends in the tutorial.</summary>
    public void StartAsNewPlayer()
    {
        Start();
        PassConsent();
        FinishLoading();
    }

    /// <summary>
    /// Starts in the main menu, past consent and the tutorials. Saves that are there already are left as they are.
    /// </summary>
    public void StartAsReturningPlayer()
    {
        AcceptTermsBeforehand();
        WriteSaveIfMissing(TutorialManager.BLOCK_SAVE_FILE_NAME, new TutorialDataObject { TutorialStage = TutorialStepIds.Step14 });
        Start();
        FinishLoading();
    }

    /// <summary>
    /// Brings up every manager and the popups' canvas, and stops there: the screen is empty, and no menu is loaded.
    /// </summary>
    public void StartManagers()
    {
        AcceptTermsBeforehand();
        TumblewickApp.Install(Services);
        Scenes.Register(
            TumblewickApp.FirstScene, () => [.. SplashScene.Singletons(), new SceneObject("Splash") { new HaltingSplash() }]);
        Scenes.LoadAlone(TumblewickApp.FirstScene);
        RunFrame();
        if (IsDevelopment) ClickWhenReady("DeveloperMenu/StartGame");

        var bootstrapper = GameBootstrapper.Instance;
        if (!TryRunUntil(() => bootstrapper.CurrentBootstrapState == BootstrapState.InitializationDone, 10))
            throw new TimeoutException($"Start-up is still waiting for: {string.Join(", ", bootstrapper.Awaited)}");
    }

    private void AcceptTermsBeforehand() =>
        WriteSaveIfMissing(PrivacyManager.BLOCK_SAVE_FILE_NAME, new PrivacyDataObject { TOSAgreed = true });

    private sealed class HaltingSplash : Splash
    {
        protected override void ContinueToNextScene()
        {
            var crossfade = SceneLoader.Instance.GetTransititon(TransitionType.Crossfade)!.Animator;
            crossfade.SetTrigger(SceneLoader.EndTrigger);
            crossfade.Get<UiGroup>().Alpha = 0;
            SceneLoader.Instance.SetState(SceneLoadingState.Done);
        }
    }
}
