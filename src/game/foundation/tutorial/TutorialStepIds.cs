namespace Quarnell.Blocks.Tutorial;

/// <summary>How far the player has come through the first-time tutorial. Stages are compared as numbers.</summary>
public enum TutorialStepIds
{
    None = -1,
    Step0,
    Step1,
    Step2,
    Step3,
    Step4,
    Step5,
    Step6,
    Step7,
    Step8,
    Step9,
    Step10,
    Step11,
    Step12,
    Step13,
    Step14,
}
