namespace Quarnell.Blocks.Meta;

/// <summary>Starts a match, for energy in one-player mode. One press counts; the next needs a freshly loaded menu.</summary>
public sealed class PlayButton : Component
{
    /// <summary>Whether this is the button for a menu that offers two-player mode, or for one that does not.</summary>
    internal bool isTwoModeVariation;

    internal Image _energyIcon = null!;
    internal Label _playCostTextField = null!;
    internal PopupOpener _energyPopupOpener = null!;

    private bool clickedPlay;

    /// <summary>Whether the energy balance covers a one-player match.</summary>
    public static bool HasEnergyToPlay => CurrencyManager.Instance.GetCurrencyAmount(CurrencyIds.Energy) >= PlayCost;

    /// <summary>True once a press has been accepted.</summary>
    public bool IsStartingMatch => clickedPlay;

    private static int PlayCost => GameWrapper.Instance.IntegrationConfig.EnergyCostForPlaying;

    public void OnClickPlay()
    {
        if (clickedPlay) return;
        var isOnePlayer = PlayModeSwitch.selectedPlayModeIs1P;
        if (isOnePlayer && !HasEnergyToPlay)
        {
            _energyPopupOpener.OpenPopup();
            return;
        }

        clickedPlay = true;
        if (isOnePlayer) PayAndPlay().Forget();
        else IntegrationManager.Instance.ToGame();
    }

    protected override void WhenStarted()
    {
        Object.SetActive(isTwoModeVariation == GameWrapper.Instance.MenuConfig.twoPlayerModeAvailable);
        _energyIcon.ShowIcon(GameWrapper.Instance.GetCurrencyIconAsync(CurrencyIds.Energy));
        OnPlayModeChanged(PlayModeSwitch.selectedPlayModeIs1P);
        PlayModeSwitch.OnPlayModeChanged += OnPlayModeChanged;
    }

    protected override void WhenDestroyed() => PlayModeSwitch.OnPlayModeChanged -= OnPlayModeChanged;

    private static async Task PayAndPlay()
    {
        CurrencyManager.Instance.ChangeCurrencyAmount(CurrencyIds.Energy, -PlayCost, false, null, "Play", "P1");
        CurrencyManager.Instance.DequeueAllVisuals();
        await Delay.NextFrame();
        IntegrationManager.Instance.ToGame();
    }

    private void OnPlayModeChanged(bool selectedPlayModeIs1P) => _playCostTextField.Text = $"x{(selectedPlayModeIs1P ? PlayCost : 0)}";
}
