namespace Quarnell.Blocks.Meta;

/// <summary>
/// The top of the table and the player's own row. It is built afresh when it is switched on, and whenever the table or
/// the player's name changes while it is showing, so a rename or a season's end on the main page is seen at once.
/// </summary>
public sealed class LeagueSimpleView : Component
{
    internal SceneObject _playerList = null!;
    internal EntryWriter _entryTemplate = null!;

    private readonly List<EntryWriter> _entryWriters = [];

    public void Init()
    {
        _entryWriters.Clear();
        List<LeagueEntry> table = LeagueManager.Instance.GetLeagueData().Participants;
        List<LeagueEntry> shown = [.. table.Take(GameWrapper.Instance.LeagueConfig.playersInSimpleView)];
        if (shown.Count > 0 && !shown.Exists(entry => entry.isPlayer)) shown[^1] = table.First(entry => entry.isPlayer);

        foreach (LeagueEntry entry in shown)
        {
            EntryWriter row = _entryTemplate.Spawn(_playerList);
            _entryWriters.Add(row);
            row.SetEntryData(entry);
        }
    }

    protected override void WhenEnabled()
    {
        Rebuild();
        LeagueManager.leagueScoreEvent += Rebuild;
        LeagueManager.OnPlayerNameUpdated += Rebuild;
    }

    protected override void WhenDisabled()
    {
        LeagueManager.leagueScoreEvent -= Rebuild;
        LeagueManager.OnPlayerNameUpdated -= Rebuild;
    }

    private void Rebuild()
    {
        // The old rows last until the frame ends, and must not be stacked with the new ones meanwhile.
        foreach (EntryWriter row in _entryWriters)
        {
            row.Object.SetParent(null);
            row.Object.Destroy();
        }

        Init();
    }
}
