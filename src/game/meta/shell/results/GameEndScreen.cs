namespace Quarnell.Blocks.Meta;

/// <summary>A plainer end for a game without an opponent: the score and its reward. It never closes by itself.</summary>
public sealed class GameEndScreen : ResultScreen
{
    internal PopupOpener _gameEndRewardPopupOpener = null!;

    protected override async Task LoadRewards()
    {
        var popup = _gameEndRewardPopupOpener.OpenPopup();
        var (rewardPopup, reward) = (popup.Get<RewardPopup>(), MatchData.Reward);

        // The road that leads here pays whatever is left in the record, so this must not be.
        MatchData.playerRewardGained = RewardIds.None;
        popup.Get<GameEndPopup>().Setup($"{MatchData.playerScore}", $"{reward.xp}");
        popup.GrantAndShow(reward, "Game", "GameEnd");
        await Delay.RealSeconds(ReadingSeconds);
        if (!rewardPopup.IsAlive()) return;

        rewardPopup.OnClickClaimDoNotDestroy();
        OfferWaysOut(playAgain: () => SceneLoader.Instance.Run(StartAnotherGame(popup)), toMenu: () => CloseLayout(popup));
    }

    private IEnumerator<Wait> StartAnotherGame(Popup popup)
    {
        yield return Wait.For(SceneLoader.Instance.DoTransitionIn(TransitionType.Crossfade));
        popup.IfAlive()?.Destroy();
        CloseScene();
        yield return Wait.For(PressPlay());
    }

    private void CloseLayout(Popup popup)
    {
        SetButtonsInteractable(false);
        popup.IfAlive()?.Destroy();
        RunAfter(Wait.RealSeconds(_curtainDelay), CloseScene);
    }
}
