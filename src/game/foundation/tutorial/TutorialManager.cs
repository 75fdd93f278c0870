/*
 * Keeps the tutorial stage in a save record and announces its changes. SetUp has to open the
 * record before the stage is read or set, since both go straight to it. A change passes through
 * SetTutorialStage, which updates the record, saves it and then raises the event.
 */
namespace Quarnell.Blocks.Tutorial;

/// <summary>Stores how far the player has come through the first-time tutorial.</summary>
public sealed class TutorialManager : GenericManager<TutorialManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockTutorialDataObject";

    private TutorialDataObject _tutorialDataObject = null!;

    public delegate void TutorialChanged(TutorialStepIds step, TutorialStepIds oldStep, string from, string fromId);

    public static event TutorialChanged? OnTutorialChanged;

    protected override bool DependenciesReady => SaveGameManager.IsInitialized;

    public TutorialStepIds GetTutorialStage() => _tutorialDataObject.TutorialStage;

    public void SetTutorialStage(TutorialStepIds step, string from, string fromId)
    {
        var oldStep = GetTutorialStage();
        // Setting the stage it already has saves nothing and raises no event.
        if (step == oldStep) return;

        _tutorialDataObject.TutorialStage = step;
        SaveRecord(BLOCK_SAVE_FILE_NAME);
        OnTutorialChanged?.Invoke(step, oldStep, from, fromId);
    }

    protected override void SetUp()
    {
        _tutorialDataObject = OpenRecord<TutorialDataObject>(BLOCK_SAVE_FILE_NAME);
        // A record still at None moves to Step0 here, without a call to SaveRecord or the event.
        if (GetTutorialStage() == TutorialStepIds.None) _tutorialDataObject.TutorialStage = TutorialStepIds.Step0;
    }
}
