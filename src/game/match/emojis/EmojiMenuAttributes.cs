/*
 * Holds plain values, one record a side in EmojiManager.menuStats; EmojiMenu writes its changes
 * here, and its StartAdjust reads them back when the menu is next enabled.
 */
namespace Quarnell.Tumblewick;

/// <summary>What one side's emoji menu remembers from one kick-off to the next.</summary>
public sealed class EmojiMenuAttributes
{
    private int _team = 1;
    private int[]? _favoriteEmojis;
    private float _scrollPos;
    private bool _isShown;

    public void SetAttributes(int team, int[]? favoriteEmojis, float scrollPos, bool isShown) =>
        (_team, _favoriteEmojis, _scrollPos, _isShown) = (team, favoriteEmojis, scrollPos, isShown);

    public float GetScrollPos() => _scrollPos;

    public bool GetIsShown() => _isShown;

    /// <summary>
    /// Null until a pick from beyond the favourites; after that, the authored numbers of the
    /// leading buttons, first place first.
    /// </summary>
    public int[]? GetFavoriteEmojis() => _favoriteEmojis;

    public void SetScrollPos(float scrollPos) => _scrollPos = scrollPos;

    public void SetIsShown(bool isShown) => _isShown = isShown;

    public void SetFavoriteEmojis(int[] favoriteEmojis) => _favoriteEmojis = favoriteEmojis;
}
