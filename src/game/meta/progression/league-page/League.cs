/*
 * Draws the league table from the season that LeagueManager holds, and draws it anew whenever the
 * score or the player's name changes while the page is enabled. UpdateLeague empties the list,
 * spawns the rows, then places the separators by sibling index, so the rows must be there first. A
 * routine ticks the time left between redraws. When the league menu is about to open, a waiting
 * season result is taken from the manager and shown in a popup.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The league page: the tier, the time left and the whole table. It also tells how the last season ended.</summary>
public sealed class League : Component
{
    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    internal PopupOpener _promotionPopupOpener = null!;
    internal EntryWriter _entryTemplate = null!;
    internal PromotionArea _promotionTemplate = null!;
    internal UiRect _playerList = null!;
    internal Label _leagueNameText = null!;
    internal Image _trophyImage = null!;
    internal Label _leagueTimeText = null!;
    internal ScrollView _participantsScrollRect = null!;

    private readonly List<EntryWriter> _entryWriters = [];
    private LeagueDataObject _leagueData = null!;
    private Routine? _timeRoutine;
    private TimeSpan timeUntilReset;

    public void UpdateLeague()
    {
        _leagueData = LeagueManager.Instance.GetLeagueData();
        ClearTable();
        _leagueNameText.Text = $"{_leagueData.TierName} League";
        ShowTrophy().Forget();
        AddRows();
        AddSeparators();

        // The older countdown must stop first: both would subtract from the same field, and the
        // time would run at double speed.
        _timeRoutine?.Stop();
        _timeRoutine = Run(CountDown());
    }

    public void MenuBecameActive(MenuIds menu)
    {
        if (menu == MenuIds.League) CheckPromotions();
    }

    public void CheckPromotions()
    {
        if (!LeagueManager.Instance.HasPromotions()) return;

        // Reading the result also clears it in the manager, so it is read once here and handed on.
        int careerDirection = LeagueManager.Instance.GetPromotion();
        Popup popup = _promotionPopupOpener.OpenPopup();
        popup.PositiveButtonAction = popup.Destroy;
        popup.Get<PromotionPopUp>().ActivatePopUp(careerDirection);
    }

    public void ShowPlayer()
    {
        // A player's row 300 down in a list 1200 tall gives 1 - 0.25 = 0.75. With no player's row
        // the depth is 0 and the position is 1.
        float depth = _entryWriters.FindLast(row => row.GetEntry().isPlayer)?.Transform.LocalPosition.Y ?? 0;
        _participantsScrollRect.NormalisedPosition = new Vector2(0, 1 - MathF.Abs(depth / _playerList.Size.Y));
    }

    protected override void WhenEnabled()
    {
        LeagueManager.leagueScoreEvent += UpdateLeague;
        LeagueManager.OnPlayerNameUpdated += UpdateLeague;
        MenuHandler.OnMenuSoonToBeActive += MenuBecameActive;
    }

    protected override void WhenStarted() => UpdateLeague();

    protected override void WhenDisabled()
    {
        LeagueManager.leagueScoreEvent -= UpdateLeague;
        LeagueManager.OnPlayerNameUpdated -= UpdateLeague;
        MenuHandler.OnMenuSoonToBeActive -= MenuBecameActive;
    }

    private void ClearTable()
    {
        _entryWriters.Clear();

        // The old rows last until the frame ends, and must not count when the separators look for their places.
        foreach (SceneObject child in _playerList.Object.Children.ToArray())
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    private void AddRows()
    {
        foreach (LeagueEntry entry in _leagueData.Participants)
        {
            EntryWriter row = _entryTemplate.Spawn(_playerList.Object);
            _entryWriters.Add(row);
            row.SetEntryData(entry);
        }
    }

    private void AddSeparators()
    {
        SceneObject list = _playerList.Object;
        // With an area of 3 the line takes index 3, just below the rows at 0 to 2.
        if (!_leagueData.IsInTopTier) _promotionTemplate.Spawn(list).Object.SiblingIndex = _leagueData.PromotionArea;
        if (_leagueData.IsInLowestTier) return;

        PromotionArea relegation = _promotionTemplate.Spawn(list);
        // The count includes the lines themselves: 10 rows and 2 lines make 12, so an area of 3
        // gives 12 - 1 - 3 = 8, which leaves three rows below.
        relegation.Object.SiblingIndex = list.Children.Count - 1 - _leagueData.DemotionArea;
        relegation.SetAsDemotionArea();
    }

    private async Task ShowTrophy()
    {
        Sprite? trophy = await GameWrapper.Instance.GetLeagueTrophyChangeAsync(_leagueData.PlayerLeague);
        // The page can be gone by the time the trophy has loaded.
        if (_trophyImage.IsAlive()) _trophyImage.Sprite = trophy;
    }

    private IEnumerator<Wait> CountDown()
    {
        // The manager is asked once per run. A season's end raises leagueScoreEvent, which
        // restarts this routine with the new season's time.
        timeUntilReset = LeagueManager.Instance.GetLeagueTimeLeft();
        while (true)
        {
            timeUntilReset -= OneSecond;
            _leagueTimeText.Text = $"Time Remaining: \n{TimeSpanFormatter.TimeSpanToCountdownText(timeUntilReset)}";
            yield return Wait.RealSeconds(1);
        }
    }
}
