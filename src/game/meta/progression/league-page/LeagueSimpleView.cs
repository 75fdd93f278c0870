namespace Quarnell.Blocks.Meta;

/// <summary>The top of the table and the player's own row, as they stood when this view was last switched on.</summary>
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
        foreach (EntryWriter row in _entryWriters) row.Object.Destroy();
        Init();
    }
}
