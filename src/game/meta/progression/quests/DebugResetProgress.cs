namespace Quarnell.Blocks.Meta;

/// <summary>A developer button that draws a new set of quests.</summary>
public sealed class DebugResetProgress : Component
{
    public void OnClick() => DailyQuestManager.Instance.DebugReset();
}
