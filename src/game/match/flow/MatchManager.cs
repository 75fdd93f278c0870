namespace Quarnell.Tumblewick;

/// <summary>Marks the scene that holds a match's managers.</summary>
public sealed class MatchManager : GenericSingleton<MatchManager>
{
    public MatchManager() => _dontDestroyOnLoad = false;
}
