namespace Quarnell.Blocks.Meta;

/// <summary>Fills one row of a league table. The short view's rows leave out the columns that are optional here.</summary>
public sealed class EntryWriter : Component
{
    internal Label _placementText = null!;
    internal Label _nameText = null!;
    internal Label _scoreText = null!;
    internal Label? _winsText;
    internal Label? _goalDifferenceText;
    internal Image _flagImage = null!;
    internal Image? _placementChange;
    internal Sprite _background1 = null!;
    internal Sprite _background2 = null!;
    internal Sprite _isPlayerSprite = null!;
    internal Color _relegationColor;
    internal SceneObject _playerArrow = null!;

    /// <summary>When set, the player's row says this in place of the name, as a short view has no room for both.</summary>
    internal string? _playerCaption;

    private LeagueEntry _entry = null!;

    public LeagueEntry GetEntry() => _entry;

    public void SetName(string name) => _nameText.Text = name;

    public void SetEntryData(LeagueEntry entry)
    {
        _entry = entry;
        Get<Image>().Sprite = entry.isPlayer ? _isPlayerSprite : int.IsOddInteger(entry.placement) ? _background2 : _background1;
        _playerArrow.SetActive(entry.isPlayer);

        _placementText.Text = $"{entry.placement}.";
        SetName(entry.isPlayer && _playerCaption is { } caption ? caption : entry.name);
        _scoreText.Text = $"{entry.score}";
        _winsText?.Text = $"{entry.wins}";
        _goalDifferenceText?.Text = $"{entry.goalDifference}";
        if (entry.goalDifference < 0) _goalDifferenceText?.Color = _relegationColor;

        _flagImage.ShowIcon(GameWrapper.Instance.GetFlagIconAsync(entry.nationality), "Entry Nationality Icon");
        _placementChange?.ShowIcon(GameWrapper.Instance.GetPlacementChangeAsync(entry.lastChange));
    }
}
