namespace Quarnell.Blocks.Meta;

/// <summary>
/// What the screens after a match share. They lie over a freshly loaded menu, and borrow its currency bar and play button.
/// </summary>
public abstract class ResultScreen : Component
{
    /// <summary>How long the result stands before anything else happens.</summary>
    protected const float ReadingSeconds = 1.5f;

    internal Button _playAgain = null!, _menu = null!;
    internal float _curtainDelay;

    /// <summary>The sorting order that lifts the currency bar over this screen.</summary>
    internal int _currencyBarOrder;

    private Canvas? currencyCanvas;
    private int _currencyBarOrderInMenu;

    /// <summary>Shrinks something along a curve, to nothing in the end.</summary>
    public static IEnumerator<Wait> ScaleAway(float time, Curve curve, Transform toScaleAway, float delayInSeconds)
    {
        var start = toScaleAway.LocalScale;
        if (delayInSeconds > 0) yield return Wait.RealSeconds(delayInSeconds);
        yield return Wait.For(Tween.Over(time, progress => toScaleAway.LocalScale = start * curve.Evaluate(progress)));
        toScaleAway.LocalScale = Vector3.Zero;
    }

    protected override void WhenStarted()
    {
        currencyCanvas = Scenes.Find<CurrencyBarParticleHandler>()?.Object.Parent?.FindAbove<Canvas>();
        _currencyBarOrderInMenu = currencyCanvas?.SortingOrder ?? 0;
        currencyCanvas?.SortingOrder = _currencyBarOrder;
        LoadRewards().Forget();
    }

    protected override void WhenDestroyed() => currencyCanvas?.SortingOrder = _currencyBarOrderInMenu;

    protected abstract Task LoadRewards();

    protected void SetButtonsInteractable(bool interactable) => _playAgain.Interactable = _menu.Interactable = interactable;

    /// <summary>Whichever way out is taken first is the only one.</summary>
    protected void OfferWaysOut(Action playAgain, Action toMenu)
    {
        _playAgain.Clicked.AddListener(() => Leave(playAgain));
        _menu.Clicked.AddListener(() => Leave(toMenu));
    }

    protected void CloseScene() => SceneLoader.Instance.Run(SceneLoader.Instance.UnloadScene(Object.Scene!.Name));

    /// <summary>Presses the menu's play button behind a crossfade that is already in, and uncovers the menu if it refuses.</summary>
    protected static IEnumerator<Wait> PressPlay()
    {
        var button = Scenes.Find<PlayButton>()!;
        button.OnClickPlay();
        CurrencyManager.Instance.DequeueAllVisuals();
        if (!button.IsStartingMatch) yield return RoadSteps.Uncover();
    }

    private void Leave(Action wayOut)
    {
        _playAgain.Clicked.RemoveAllListeners();
        _menu.Clicked.RemoveAllListeners();
        wayOut();
    }
}
