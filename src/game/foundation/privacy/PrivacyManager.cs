/*
 * Holds the player's consent flags and analytics id in one live record, which SetUp opens once the
 * save manager is ready. Getters read that record, while setters hand Store a reference to the
 * field, so it is changed in place and then saved under the same name. The record is null until
 * SetUp has run, so the properties must not be used earlier.
 */
namespace Quarnell.Blocks.Privacy;

/// <summary>What the player has agreed to. Each flag is saved when it changes.</summary>
public sealed class PrivacyManager : GenericManager<PrivacyManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockPrivacyDataObject";
    public const string BLOCK_SAVE_FILE_NAME_EXTRA = "BlockPrivacyExtraDataObject";

    private PrivacyDataObject _privacyDataObject = null!;

    public bool TOSAgreed
    {
        get => _privacyDataObject.TOSAgreed;
        set => Store(ref _privacyDataObject.TOSAgreed, value);
    }

    public bool ConsentAsked
    {
        get => _privacyDataObject.ConsentAsked;
        set => Store(ref _privacyDataObject.ConsentAsked, value);
    }

    public bool ConsentGiven
    {
        get => _privacyDataObject.ConsentGiven;
        set => Store(ref _privacyDataObject.ConsentGiven, value);
    }

    public string PseudoAnonymousAnalyticsId
    {
        get => _privacyDataObject.PseudoAnonymousAnalyticsId;
        set => Store(ref _privacyDataObject.PseudoAnonymousAnalyticsId, value);
    }

    protected override bool DependenciesReady => SaveGameManager.IsInitialized;

    protected override void SetUp()
    {
        _privacyDataObject = OpenRecord<PrivacyDataObject>(BLOCK_SAVE_FILE_NAME);
        OpenRecord<PrivacyExtraDataObject>(BLOCK_SAVE_FILE_NAME_EXTRA);
    }

    private static void Store<T>(ref T stored, T value)
    {
        // Setting the value already held, such as true over true, returns before the save.
        if (Equals(stored, value)) return;
        stored = value;
        SaveRecord(BLOCK_SAVE_FILE_NAME);
    }
}
