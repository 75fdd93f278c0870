namespace Quarnell.Tumblewick;

/// <summary>One side's sliding strip of emojis. The latest picks lead it, and it comes back after a goal as it was left.</summary>
public sealed class EmojiMenu : Component
{
    private const float SlideSeconds = 0.2f;

    /// <summary>The side that it serves: 1 blue, 2 red.</summary>
    internal int teamMenu = EmojiManager.Blue;

    internal Button emojiMenuButton = null!;

    /// <summary>Holds a button for each emoji, with its authored place in its name: "Grin (0)".</summary>
    internal SceneObject content = null!;

    internal Vector2 _shownPos = new(3, -120), _hiddenPos = new(-1200, -120);

    private EmojiManager emojiManager = null!;
    private ScrollView scrollRect = null!;
    private bool _isShown;
    private Routine? _uiCoroutine;

    private bool IsRed => teamMenu == EmojiManager.Red;

    private EmojiMenuAttributes? Record => EmojiManager.menuStats.GetValueOrDefault(teamMenu);

    /// <param name="emoji">The image of the button that was pressed.</param>
    public void EmojiButton(Image emoji)
    {
        emojiManager.ShowPlayerEmotion(teamMenu, emoji);
        if (emoji.Object.SiblingIndex >= emojiManager.favoriteEmojiCount)
        {
            emoji.Object.SiblingIndex = 0;
            Record?.SetFavoriteEmojis([.. content.Children.Take(emojiManager.favoriteEmojiCount).Select(NumberOf)]);
        }

        // A second pick while it slides away must not bring it back.
        if (_isShown) EmojiMenuButton();
    }

    public void EmojiMenuButton()
    {
        _isShown = !_isShown;
        if (_isShown) scrollRect.HorizontalPosition = IsRed ? 1 : 0;
        _uiCoroutine?.Stop();
        _uiCoroutine = Run(MoveUIToPos(_isShown ? _shownPos : _hiddenPos));
        Record?.SetIsShown(_isShown);
    }

    public void HorizontalScroll() => Record?.SetScrollPos(scrollRect.HorizontalPosition);

    public void ResetGame()
    {
        _isShown = true;
        EmojiMenuButton();
    }

    public void StartAdjust()
    {
        (emojiManager, scrollRect) = (EmojiManager.Instance, Get<ScrollView>());
        emojiManager.AddEmojiMenu(teamMenu);
        var record = Record!;
        _isShown = record.GetIsShown();
        scrollRect.HorizontalPosition = record.GetScrollPos();
        if (IsRed) _hiddenPos.X = MathF.Abs(_hiddenPos.X);
        this.Rect.AnchoredPosition = _isShown ? _shownPos : _hiddenPos;

        var favorites = (record.GetFavoriteEmojis() ?? []).Select(number => content.Children[number]).ToList();
        foreach (var (place, button) in favorites.Index()) button.SiblingIndex = place;
        if (IsRed && !GameManager.Instance.is2PMode) PutAway();
    }

    protected override void WhenEnabled()
    {
        StartAdjust();
        GameManager.gameIsReset.AddListener(ResetGame);
    }

    protected override void WhenDisabled() => GameManager.gameIsReset.RemoveListener(ResetGame);

    private static int NumberOf(SceneObject button) =>
        button.Name.Split('(', ')').Select(piece => int.TryParse(piece, out var number) ? number : (int?)null).OfType<int>().Last();

    private void PutAway()
    {
        this.Rect.AnchoredPosition = _hiddenPos;
        emojiMenuButton.Object.SetActive(false);
        Get<Image>().Enabled = false;
        content.SetActive(false);
    }

    private IEnumerator<Wait> MoveUIToPos(Vector2 toPosition)
    {
        var start = this.Rect.AnchoredPosition;
        return Tween.OverReal(SlideSeconds, t => this.Rect.AnchoredPosition = Maths.Lerp(start, toPosition, t));
    }
}
