namespace Quarnell.Blocks.Meta;

/// <summary>
/// Stages a search for an opponent while the match loads behind it. There is no real search: the match has drawn its opponent
/// already. The match holds game time still until the kick-off, so everything here runs on real time.
/// </summary>
public sealed partial class MatchmakingScreen : Component
{
    private const float PauseBeforeFound = 0.01f, FoundSeconds = 3.5f;
    private const int HighestRandomLevel = 6;

    internal Image _playerCharacterImage1 = null!, _playerCharacterImage2 = null!;
    internal Image _opponentCharacterImage1 = null!, _opponentCharacterImage2 = null!;
    internal Image _flagPlayer = null!, _flagOpponent = null!;
    internal Label _nameTextPlayer = null!, _nameTextOpponent = null!;
    internal Label _playerCharacter1NameText = null!, _playerCharacter2NameText = null!;
    internal Label _opponentCharacter1NameText = null!, _opponentCharacter2NameText = null!;
    internal Label _playerCharacter1UpgradeLevelText = null!, _playerCharacter2UpgradeLevelText = null!;
    internal Label _opponentCharacter1UpgradeLevelText = null!, _opponentCharacter2UpgradeLevelText = null!;
    internal float _waitTimeBetweenEnemyCycles = 0.1f;
    internal Func<ItemIds, Task<Sprite?>> _loadOpponentIcon = item => Tables.GetMatchmakingItemIcon(item, blue: false);

    /// <summary>For the scene to celebrate with: the real opponent has just come up.</summary>
    internal readonly Signal _opponentShown = new();

    /// <summary>True from the moment the curtains start to open.</summary>
    public static bool InMatch { get; private set; }

    public bool FoundMatch { get; private set; }

    private static GameWrapper Tables => GameWrapper.Instance;

    /// <summary>Builds the record of a one-player match, with a name for its opponent.</summary>
    public static void DrawOpponent()
    {
        MatchData.ConstructMatchData();
        MatchData.opponentName = GetOpponentName();
    }

    /// <summary>The match is ready: shows the real opponent for a while, and then gets out of the way.</summary>
    public void MatchFound() => EndSearch(FoundSeconds).Forget();

    /// <summary>The match is ready behind the screen once the loader is done: the search begins.</summary>
    public void DoSearch(SceneLoadingState state)
    {
        if (state != SceneLoadingState.Done) return;
        SceneLoader.Instance.OnSceneLoadingStateChanged -= DoSearch;
        StartSearch().Forget();
    }

    public async Task StartSearch()
    {
        if (!FoundMatch) await Search();
    }

    /// <summary>Shows random opponents until the match reports.</summary>
    public async Task Search()
    {
        StartSearchAnimations();
        await CycleOpponentIconsUntilStopped();
    }

    /// <summary>A search of a fixed length, for when no match will report.</summary>
    public async Task Search(float searchDuration)
    {
        StartSearchAnimations();
        for (var elapsed = 0f; elapsed < searchDuration && this.IsAlive(); elapsed += _waitTimeBetweenEnemyCycles)
        {
            await ShowRandomPair();
        }
        await EndSearch(holdSeconds: 0);
    }

    protected override void WhenCreated()
    {
        _flagPlayer.ShowIcon(Tables.GetFlagIconAsync(PlayerProfileManager.Instance.GetPlayerNationality()));
        _flagOpponent.ShowIcon(Tables.GetFlagIconAsync(Nationalities.UNKNOWN));
        (_nameTextPlayer.Text, _nameTextOpponent.Text) = (PlayerProfileManager.Instance.GetPlayerName(), "...");

        // The search flicks through every character several times a second: each is baked while the screen is still covered,
        // or the first showing of each would stall a frame.
        foreach (var item in Tables.GetValidItemIds()) _loadOpponentIcon(item).Announce();
    }

    protected override void WhenStarted()
    {
        InMatch = false;
        DrawOpponent();
        ShowPlayer();
        if (SceneLoader.Instance.CurrentSceneLoadingState == SceneLoadingState.Done) StartSearch().Forget();
        else SceneLoader.Instance.OnSceneLoadingStateChanged += DoSearch;
    }

    protected override void WhenDestroyed() => SceneLoader.Instance.OnSceneLoadingStateChanged -= DoSearch;

    private static string GetOpponentName() =>
        Dice.CoinFlip ? Tables.GetRandomGenericName() : Tables.GetRandomFakeName(MatchData.opponentNationality);

    private static void Describe(Label name, Label levelText, ItemIds item, int level) =>
        (name.Text, levelText.Text) = (Tables.GetItemName(item), $"lvl {level}");

    private void ShowPlayer()
    {
        var (item1, item2) = (MatchData.playerItem1, MatchData.playerItem2);
        Describe(_playerCharacter1NameText, _playerCharacter1UpgradeLevelText, item1, InventoryManager.Instance.GetItemLevel(item1));
        Describe(_playerCharacter2NameText, _playerCharacter2UpgradeLevelText, item2, InventoryManager.Instance.GetItemLevel(item2));
        _playerCharacterImage1.ShowIcon(Tables.GetMatchmakingItemIcon(item1, blue: true));
        _playerCharacterImage2.ShowIcon(Tables.GetMatchmakingItemIcon(item2, blue: true));
        _loadingImage.ShowIcon(Tables.GetMatchmakingLoadingIcon());
    }

    private async Task CycleOpponentIconsUntilStopped()
    {
        while (!FoundMatch && this.IsAlive()) await ShowRandomPair();
    }

    private async Task ShowRandomPair()
    {
        var candidates = Tables.GetValidItemIds();
        var (item1, item2) = candidates.Length >= 3 ? MatchData.DrawPair(candidates) : (Dice.Pick(candidates), Dice.Pick(candidates));
        await ShowOpponents(item1, Dice.Range(1, HighestRandomLevel + 1), item2, Dice.Range(1, HighestRandomLevel + 1), isReal: false);
        await Delay.RealSeconds(_waitTimeBetweenEnemyCycles);
    }

    private async Task ShowOpponents(ItemIds item1, int level1, ItemIds item2, int level2, bool isReal)
    {
        var icons = await Task.WhenAll(_loadOpponentIcon(item1), _loadOpponentIcon(item2));

        // Icons arrive in any order, and a random pair that is late must not replace the real one.
        if (!this.IsAlive() || (FoundMatch && !isReal)) return;
        (_opponentCharacterImage1.Sprite, _opponentCharacterImage2.Sprite) = (icons[0], icons[1]);
        Describe(_opponentCharacter1NameText, _opponentCharacter1UpgradeLevelText, item1, level1);
        Describe(_opponentCharacter2NameText, _opponentCharacter2UpgradeLevelText, item2, level2);
    }

    private async Task EndSearch(float holdSeconds)
    {
        FoundMatch = true;
        await Delay.RealSeconds(PauseBeforeFound);
        StopSearchAnimations();
        (_loadingText.Text, _nameTextOpponent.Text) = ("Found", MatchData.opponentName);
        _flagOpponent.ShowIcon(Tables.GetFlagIconAsync(MatchData.opponentNationality));
        await ShowOpponents(
            MatchData.opponentItem1, MatchData.opponent1Level, MatchData.opponentItem2, MatchData.opponent2Level, isReal: true);
        _opponentShown.Invoke();

        await Delay.RealSeconds(holdSeconds);
        InMatch = true;
        Run(OpenTheCurtains());
        Run(ScaleLoadingImage());
    }
}
