namespace Tumblewick.Content;

/// <summary>Lifts its canvas out of the dimming while a reward is shown, so that the player sees it being counted in.</summary>
internal sealed class RisesOverRewards : Component
{
    protected override void LateInFrame()
    {
        Get<Canvas>().OverrideSorting = RewardPopup.ShowingRewards;
        Get<UiGroup>().BlocksPointer = !RewardPopup.ShowingRewards;
    }
}
