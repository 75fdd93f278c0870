namespace Quarnell.Tumblewick;

// The saved difficulty follows the results of one-player matches.
public sealed partial class CharacterManager
{
    internal DifficultyData[] _difficultyDatas = [];

    private bool _difficultyUpdatedAfterMatch;

    /// <summary>Up after a win, down after a loss, and once a match.</summary>
    public void UpdateDifficultyLevel()
    {
        var match = GameManager.Instance;
        if (_difficultyUpdatedAfterMatch || match.is2PMode) return;
        _difficultyUpdatedAfterMatch = true;

        var saved = GrindleManager.Instance;
        var (level, step) = (saved.GetDifficultyLevel(), GetDifficultyChange());
        if (match.blueScore > match.redScore && level < _difficultyDatas.Length) saved.SetDifficultyLevel(level + step);
        else if (match.redScore > match.blueScore && level > 1) saved.SetDifficultyLevel(level - step);
    }

    public int GetDifficultyChange() => Math.Abs(GameManager.Instance.blueScore - GameManager.Instance.redScore) switch
    {
        <= 2 => 1,
        <= 5 => 2,
        <= 8 => 3,
        _ => 4,
    };
}
