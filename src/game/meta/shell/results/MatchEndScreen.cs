/*
 * Starts through ResultScreen, whose start-up calls LoadRewards and so picks the one-player payout
 * or the plain two-player result. Both paths open a popup, wait for ReadingSeconds and then wire
 * the two buttons through OfferWaysOut. The payout can also turn on forceClose, which keeps the
 * buttons dead and invokes the menu button by code. Playing again covers the screen at once, while
 * the way to the menu slides the buttons and popup off and opens the curtains before the scene
 * closes.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Shows how a match ended, pays it out, and leads into the next match or back to the menu.</summary>
public sealed class MatchEndScreen : ResultScreen
{
    private const float ForcedCloseSeconds = 0.5f;
    private const float CurtainsOpenAt = -0.6f;

    /// <summary>How far a thing slides to leave the screen, in its own heights.</summary>
    private const float SlideDistance = 1.1f;

    internal UiRect[] _leftSideCurtains = [], _rightSideCurtains = [];
    internal Image _playerCharacterImage1 = null!, _playerCharacterImage2 = null!;
    internal Image _opponentCharacterImage1 = null!, _opponentCharacterImage2 = null!;
    internal PopupOpener _matchEndRewardPopupOpener = null!, _matchEndRewardPopupOpener2P = null!;
    internal UiRect _buttons = null!;
    internal float _buttonDelay, _popupDelay;
    internal float _buttonTime = 0.5f, _popupTime = 0.5f;
    internal float _curtainOpeningSpeed = 1;
    internal Curve _buttonsOutCurve = Curve.Straight, _popupOutCurve = Curve.Straight;

    /// <summary>
    /// Turns true in PayOut once the menu button has its listener; OnMenuOpened waits for it before
    /// invoking that button.
    /// </summary>
    private bool _rewardsClaimed;
    private bool forceClose;

    protected override void WhenEnabled() => MenuHandler.OnOpenMenu += OnMenuOpened;

    protected override void WhenDisabled()
    {
        MenuHandler.OnOpenMenu -= OnMenuOpened;
        PlayerProfileManager.OnStageUpdated -= OnStageUpdated;
    }

    protected override void WhenStarted()
    {
        LoadCharacterImage(_playerCharacterImage1, MatchData.playerItem1, blue: true);
        LoadCharacterImage(_playerCharacterImage2, MatchData.playerItem2, blue: true);
        LoadCharacterImage(_opponentCharacterImage1, MatchData.opponentItem1, blue: false);
        LoadCharacterImage(_opponentCharacterImage2, MatchData.opponentItem2, blue: false);
        // The buttons go dead before the base call starts LoadRewards, and stay so until
        // OfferWaysOut.
        SetButtonsInteractable(false);
        base.WhenStarted();
    }

    protected override Task LoadRewards() => PlayModeSwitch.selectedPlayModeIs1P ? PayOut() : ShowTwoPlayerResult();

    private static void LoadCharacterImage(Image image, ItemIds item, bool blue) =>
        image.ShowIcon(GameWrapper.Instance.GetMatchmakingItemIcon(item, blue));

    private static void CountMatch()
    {
        static void Add(ProgressionIds counter, int change) =>
            ProgressionManager.Instance.UpdateProgression(counter, change, "Game", "MatchEnd");

        // A win with 3 points makes three updates, by 1, 1 and 3; a loss skips the first.
        if (MatchData.playerWon) Add(ProgressionIds.CustomProgression1, 1);
        Add(ProgressionIds.CustomProgression2, 1);
        Add(ProgressionIds.CustomProgression3, MatchData.playerScore);
    }

    private static Popup ShowResult(PopupOpener opener)
    {
        var popup = opener.OpenPopup();
        popup.Get<MatchEndPopup>()
            .Setup($"{MatchData.playerScore} - {MatchData.opponentScore}", MatchData.playerWon, MatchData.forfeit);
        return popup;
    }

    private async Task ShowTwoPlayerResult()
    {
        var popup = ShowResult(_matchEndRewardPopupOpener2P);
        await Delay.RealSeconds(ReadingSeconds);
        OfferWaysOut(popup);
    }

    private async Task PayOut()
    {
        CountMatch();
        var popup = ShowResult(_matchEndRewardPopupOpener);
        var (rewardPopup, reward) = (popup.Get<RewardPopup>(), MatchData.Reward);

        // A new level, a new stage and an empty tank all have to be dealt with in the menu.
        if (IsLive) PlayerProfileManager.OnStageUpdated += OnStageUpdated;
        // Asked before the grant, while this reward's xp is still to come. The |= keeps a true
        // that is already there.
        forceClose |= PlayerProfileManager.Instance.WillLevelUp(reward.xp) || !PlayButton.HasEnergyToPlay;
        // Comes after the subscription, so that a stage change during the grant is heard.
        popup.GrantAndShow(reward, "Game", "MatchEnd");
        await Delay.RealSeconds(ReadingSeconds);
        if (!rewardPopup.IsAlive()) return;

        // Claiming leaves the popup in place, because the way out still has to slide it off or
        // destroy it.
        await rewardPopup.OnClickClaimAsync(destroyAfter: false);
        OfferWaysOut(popup);
        // Set after the listeners are added: a waiting OnMenuOpened then invokes a button that has
        // something to run.
        _rewardsClaimed = true;
        if (forceClose) RunAfter(Wait.RealSeconds(ForcedCloseSeconds), _menu.Clicked.Invoke);
    }

    private void OnStageUpdated(int currentStage, int change, int oldStage, string from, string fromId) => forceClose = true;

    /// <summary>Another page is wanted. The screen makes way, but not before the reward has been seen and claimed.</summary>
    private void OnMenuOpened(MenuIds menu)
    {
        if (menu != MenuIds.Main) RunAfter(Wait.Until(() => _rewardsClaimed), _menu.Clicked.Invoke);
    }

    private void OfferWaysOut(Popup popup)
    {
        SetButtonsInteractable(!forceClose);
        // Starting another game unloads this scene, so its steps run on the scene loader and not
        // on this component.
        OfferWaysOut(playAgain: () => SceneLoader.Instance.Run(StartAnotherGame(popup)), toMenu: () => Run(ReturnToTheMenu(popup)));
    }

    private static IEnumerator<Wait> StartAnotherGame(Popup popup)
    {
        yield return RoadSteps.Cover();
        yield return Wait.For(SceneLoader.Instance.UnloadScene(MetaScenes.MatchEnd));
        popup.IfAlive()?.Destroy();
        yield return Wait.For(PressPlay());
    }

    private IEnumerator<Wait> ReturnToTheMenu(Popup popup)
    {
        // Starts the clearing and keeps its handle, so that the curtains open alongside it and the
        // wait below can join it.
        var clearing = Run(ScaleButtonsAndPopupAway(popup));
        yield return Wait.RealSeconds(_curtainDelay);
        yield return Curtains.Open(_leftSideCurtains, _rightSideCurtains, CurtainsOpenAt, () => _curtainOpeningSpeed * Time.Delta);

        // The popup is not part of this scene: it would stay for ever if the scene went first.
        yield return clearing;
        CloseScene();
    }

    private IEnumerator<Wait> ScaleButtonsAndPopupAway(Popup popup)
    {
        SetButtonsInteractable(false);
        // Not waited for: the buttons slide one way while the popup slides the other, and only the
        // popup's slide holds up the caller.
        Run(MoveAway(_buttonTime, _buttonsOutCurve, _buttons, -Vector2.UnitY, _buttonDelay));
        if (!popup.IsAlive()) yield break;
        yield return Wait.For(MoveAway(_popupTime, _popupOutCurve, popup.Object.Children[0].Rect, Vector2.UnitY, _popupDelay));
        popup.IfAlive()?.Destroy();
    }

    private static IEnumerator<Wait> MoveAway(float time, Curve curve, UiRect toMoveAway, Vector2 direction, float delayInSeconds)
    {
        // The start is read before the delay, and each step is set from it, not added up. A height
        // of 200 with a direction of -1 gives a way of -220, so a curve value of 0.5 puts the
        // thing at start - 110.
        var (start, way) = (toMoveAway.AnchoredPosition, direction * toMoveAway.Size.Y * SlideDistance);
        if (delayInSeconds > 0) yield return Wait.RealSeconds(delayInSeconds);
        yield return Wait.For(Tween.Over(time, progress => toMoveAway.AnchoredPosition = start + way * curve.Evaluate(progress)));
    }
}
