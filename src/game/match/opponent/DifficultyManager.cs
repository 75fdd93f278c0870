/*
 * Draws two opponents and their upgrade levels from the bands of one difficulty row.
 * RandomizeAICharacters must come first: it fixes the row and the templates, and the level draw
 * then looks up records by the templates' character ids. The drawn records are kept, so
 * ApplyDrawnLevels can put them back on the templates without another draw.
 */
namespace Quarnell.Tumblewick;

/// <summary>Lives for the run, and draws the next two opponents early enough for matchmaking to show them.</summary>
public sealed class DifficultyManager : GenericSingleton<DifficultyManager>
{
    internal SceneObject[] _p2Characters = [], _p4Characters = [];
    internal DifficultyData[] _difficultyDatas = [];
    internal CharacterDataObject[] _characterDatas = [];

    private SceneObject _p2CharacterPrefab = null!, _p4CharacterPrefab = null!;
    private CharacterDataObject _p2Record = null!, _p4Record = null!;
    private int _difficultyIndex;

    public SceneObject GetP2CharacterPrefab() => _p2CharacterPrefab;

    public SceneObject GetP4CharacterPrefab() => _p4CharacterPrefab;

    /// <summary>The two are never the same character.</summary>
    public void RandomizeAICharacters()
    {
        // Levels count from 1 and rows from 0, so level 1 reads row 0, and the table needs a row
        // for each level in use.
        _difficultyIndex = GrindleManager.Instance.GetDifficultyLevel() - 1;
        var row = _difficultyDatas[_difficultyIndex];
        _p2CharacterPrefab = DrawCharacter(_p2Characters, row.character1MinRarity, row.character1MaxRarity, except: CharacterId.None);
        var first = _p2CharacterPrefab.Tuning.characterId;
        // Excluding the first id means the second band must hold some other character, or the draw
        // throws.
        _p4CharacterPrefab = DrawCharacter(_p4Characters, row.character2MinRarity, row.character2MaxRarity, except: first);

        GameWrapper.Instance.SetItemIdsForMatchMaking([(ItemIds)first, (ItemIds)_p4CharacterPrefab.Tuning.characterId]);
        RandomizeAIDataObjectBasedOnDifficulty();
    }

    /// <summary>
    /// Redraws levels for the same two characters. It reads the stored row, so a changed difficulty
    /// level counts only after the next RandomizeAICharacters.
    /// </summary>
    public void RandomizeAIDataObjectBasedOnDifficulty()
    {
        var row = _difficultyDatas[_difficultyIndex];
        _p2Record = DrawLevel(_p2CharacterPrefab, row.character1MinUpgradeLevel, row.character1MaxUpgradeLevel);
        _p4Record = DrawLevel(_p4CharacterPrefab, row.character2MinUpgradeLevel, row.character2MaxUpgradeLevel);
        (MatchData.opponent1Level, MatchData.opponent2Level) = (_p2Record.upgradeLevel, _p4Record.upgradeLevel);
        ApplyDrawnLevels();
    }

    /// <summary>The templates are shared, so a two-player match may have put other levels on them since the draw.</summary>
    public void ApplyDrawnLevels() => (_p2CharacterPrefab.Tuning, _p4CharacterPrefab.Tuning) = (_p2Record, _p4Record);

    private SceneObject DrawCharacter(SceneObject[] templates, int minRarity, int maxRarity, CharacterId except) => Draw(templates,
        template => template.Tuning.characterId != except && IsWithin((int)template.Tuning.rarity, minRarity, maxRarity));

    /// <summary>
    /// A character needs at least one record whose level lies in the band; several are equally open
    /// to the pick.
    /// </summary>
    private CharacterDataObject DrawLevel(SceneObject template, int minLevel, int maxLevel) => Draw(_characterDatas,
        record => record.characterId == template.Tuning.characterId && IsWithin(record.upgradeLevel, minLevel, maxLevel));

    /// <summary>
    /// An empty choice throws here instead of passing on a null opponent; the message adds the 1
    /// back to name the level.
    /// </summary>
    private T Draw<T>(T[] all, Predicate<T> fits) => Array.FindAll(all, fits) is { Length: > 0 } candidates
        ? Dice.Pick(candidates)
        : throw new InvalidOperationException($"Difficulty level {_difficultyIndex + 1} leaves no opponent to draw.");

    private static bool IsWithin(int value, int min, int max) => value >= min && value <= max;
}
