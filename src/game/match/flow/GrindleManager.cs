/*
 * Holds the difficulty in a saved record, and the forced characters, arena and upgrade levels in
 * memory alone. SetUp opens the record once the managers in DependenciesReady are up, then starts
 * the tutorial watch and draws the AI characters. Changes to the difficulty go through
 * SetDifficultyLevel, which clamps and saves.
 */
namespace Quarnell.Tumblewick;

/// <summary>What the match keeps for the whole run: the saved difficulty, and a developer's choice of characters and arena.</summary>
public sealed partial class GrindleManager : GenericManager<GrindleManager>
{
    public const string PLAYERDATAOBJECT_SAVE_FILE_NAME = "GrindleDataObject";

    private const int LowestUpgradeLevel = 1, HighestUpgradeLevel = 6;

    /// <summary>
    /// Index 0 is slot 1: what SetForcerCharacterId stores under 2 is what GetForcedCharacterId
    /// returns for 3. An entry that was not set holds the enum's default value.
    /// </summary>
    private readonly CharacterId[] _forcedCharacters = new CharacterId[4];
    private GrindleDataObject _record = null!;
    private ArenaId _forcedArenaId;
    private int _p1UpgradeLevel = LowestUpgradeLevel, _p3UpgradeLevel = LowestUpgradeLevel;

    protected override bool DependenciesReady => SaveGameManager.IsInitialized && InventoryManager.IsInitialized
        && PlayerProfileManager.IsInitialized && GameWrapper.IsInitialized && CurrencyManager.IsInitialized;

    /// <summary>
    /// Characters and items share their numbers, so a cast converts them. A number that no
    /// character has becomes Item1 here, and Footballer in the reverse direction.
    /// </summary>
    public static ItemIds GetItemIdForCharacter(CharacterId id) => Enum.IsDefined(id) ? (ItemIds)id : ItemIds.Item1;

    public static CharacterId GetCharacterIdForItem(ItemIds id) =>
        Enum.IsDefined((CharacterId)id) ? (CharacterId)id : CharacterId.Footballer;

    public int GetDifficultyLevel() => _record.difficultyLevel;

    public void SetDifficultyLevel(int difficulty)
    {
        // Out-of-range input is pulled to the nearest end instead of refused, so callers may pass
        // a level plus or minus several steps.
        _record.difficultyLevel = Math.Clamp(difficulty, GrindleDataObject.EasiestLevel, GrindleDataObject.HardestLevel);
        SaveRecord(PLAYERDATAOBJECT_SAVE_FILE_NAME);
    }

    public void IncreaseDifficulty()
    {
        // At the hardest level nothing happens, which also spares a write of the save file.
        if (GetDifficultyLevel() < GrindleDataObject.HardestLevel) SetDifficultyLevel(GetDifficultyLevel() + 1);
    }

    public void DecreaseDifficulty()
    {
        if (GetDifficultyLevel() > GrindleDataObject.EasiestLevel) SetDifficultyLevel(GetDifficultyLevel() - 1);
    }

    /// <param name="characterNumber">From 0, as in a list of the four players.</param>
    public void SetForcerCharacterId(int characterNumber, CharacterId characterId) =>
        _forcedCharacters[characterNumber] = characterId;

    /// <param name="characterNumber">The slot, from 1.</param>
    public CharacterId GetForcedCharacterId(int characterNumber) => _forcedCharacters[characterNumber - 1];

    public ArenaId GetForcedArenaId() => _forcedArenaId;

    public void SetForcedArenaId(ArenaId id) => _forcedArenaId = id;

    public int GetP1UpgradeLevel() => _p1UpgradeLevel;

    public int GetP3UpgradeLevel() => _p3UpgradeLevel;

    public void IncreaseP1UpgradeLevel() => StepUpgradeLevel(ref _p1UpgradeLevel, 1);

    public void IncreaseP3UpgradeLevel() => StepUpgradeLevel(ref _p3UpgradeLevel, 1);

    public void DecreaseP1UpgradeLevel() => StepUpgradeLevel(ref _p1UpgradeLevel, -1);

    public void DecreaseP3UpgradeLevel() => StepUpgradeLevel(ref _p3UpgradeLevel, -1);

    protected override void SetUp()
    {
        // Has to come first: the difficulty getters and setters use the record, which is null
        // until here.
        _record = OpenRecord<GrindleDataObject>(PLAYERDATAOBJECT_SAVE_FILE_NAME);
        WatchMetaTutorial();
        DifficultyManager.Instance.RandomizeAICharacters();
    }

    /// <summary>
    /// Works on the field itself through ref, so both players share the limits: 6 + 1 stays 6, and
    /// 1 - 1 goes back to 1.
    /// </summary>
    private static void StepUpgradeLevel(ref int level, int step) =>
        level = Math.Clamp(level + step, LowestUpgradeLevel, HighestUpgradeLevel);
}
