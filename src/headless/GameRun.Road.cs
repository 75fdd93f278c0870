namespace Tumblewick.Headless;

// The road from the menu through a match and back, as a player takes it.
public sealed partial class GameRun
{
    public bool IsAtMatchEnd => Scenes.IsLoaded(MetaScenes.MatchEnd);

    /// <summary>Presses the play button, and waits for the first whistle.</summary>
    public void StartMatchFromMenu()
    {
        OpenPage(MenuIds.Main);
        ClickWhenReady("PlayColumn/Play");
        WaitForKickOff();
    }

    /// <summary>From the menu back to the menu, with the score given and every reward collected.</summary>
    public void PlayMatchFromMenu(int blueGoals, int redGoals)
    {
        StartMatchFromMenu();
        EndMatchAt(blueGoals, redGoals);
        ReturnFromMatchEnd();
    }

    /// <summary>Taps through the match's packs, until the screen offers its buttons or has closed by itself.</summary>
    public void WaitForMatchEndToSettle() => TapThroughRewardsUntil(() => !IsAtMatchEnd || CanClick("MatchEnd/Menu"));

    /// <summary>Also claims what the match's reward brought with it, such as that of a new level.</summary>
    public void ReturnFromMatchEnd()
    {
        WaitForMatchEndToSettle();
        if (IsAtMatchEnd) Click("MatchEnd/Menu");
        TapThroughRewardsUntil(() => !IsAtMatchEnd && !RewardPopup.ShowingRewards && !Shows("RewardPopup"));
    }

    public void TapThroughRewardsUntil(Func<bool> isDone)
    {
        RunUntil(IsDone, withinSeconds: 60, what: "the rewards to end");

        // Looking at the screen costs far more than a frame does.
        bool IsDone()
        {
            RunFrames(5);
            if (CanClick("PackOpening")) Click("PackOpening");
            else if (CanClick("RewardPopup/Claim")) Click("RewardPopup/Claim");
            return isDone();
        }
    }
}
