namespace Quarnell.Blocks.Meta;

/// <summary>What a player needs before a menu page opens.</summary>
public sealed class MenuAccessInfo
{
    public MenuIds menu;
    public int unlockLevelRequirement;
    public TutorialStepIds tutorialStateRequirement = TutorialStepIds.None;
    public bool inUse = true;

    public bool Admits(int playerLevel, TutorialStepIds tutorialStage) =>
        inUse && playerLevel >= unlockLevelRequirement && tutorialStage >= tutorialStateRequirement;
}
