namespace Quarnell.Blocks.Meta;

/// <summary>Grants a small reward and shows it in the popup of the opener beside it.</summary>
public sealed class DebugTestPopup : Component
{
    public void OnClick()
    {
        var reward = GameWrapper.Instance.GetRewardConfig(RewardIds.DailyMission1)!;
        Get<PopupOpener>().OpenPopup().GrantAndShow(reward, "debug", "debug");
    }
}
