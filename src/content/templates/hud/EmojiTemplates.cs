/*
 * Builds the emoji interface: sprite lists by mood, a sliding menu for each team, and the balloon
 * over a character. Menus() calls Side() once per team, and Side() fills a strip with one Choice()
 * per name. Clicks and scrolling go to that side's EmojiMenu, which also receives its shown and
 * hidden positions here.
 */
namespace Tumblewick.Content;

/// <summary>The emojis, each side's menu of them, and the balloon that shows one over a head.</summary>
public static class EmojiTemplates
{
    /// <summary>
    /// OffScreen is the sideways distance at which a closed menu waits.
    /// </summary>
    private const float MenuWidth = 470, MenuHeight = 100, MenuY = -96, OffScreen = 1200;

    /// <summary>
    /// The order here is the order in the menus, and each name is also the file name of its picture
    /// under "emojis/".
    /// </summary>
    private static readonly string[] Names =
    [
        "grin", "thumbs-up", "sob", "angry", "laugh", "cool", "shocked", "fire",
        "love", "wink", "starstruck", "imp", "sad", "puzzled", "dizzy", "sleepy",
    ];

    /// <summary>
    /// The moods draw on only part of Names: "thumbs-up", "fire", "love", "imp" and "sleepy" belong
    /// to none of them.
    /// </summary>
    public static EmojiManager Manager() => new()
    {
        happyEmojis = Sprites("grin", "laugh", "cool", "wink", "starstruck"),
        sadEmojis = Sprites("sad", "sob", "angry", "dizzy"),
        surprisedEmojis = Sprites("shocked", "puzzled"),
    };

    /// <summary>"BlueEmojis" and "RedEmojis", each with its button "Open" and its strip "Menu".</summary>
    public static SceneObject Menus() => Kit.Group("Emojis").With(
        Side("BlueEmojis", EmojiManager.Blue, Palette.Blue, Anchor.TopLeft, buttonX: 121),
        Side("RedEmojis", EmojiManager.Red, Palette.Red, Anchor.TopRight, buttonX: -49));

    /// <summary>Goes on a character's root.</summary>
    public static SceneObject Bubble(Transform head)
    {
        const int OverTheGoals = 25;
        // The emoji is one order above its balloon, so it is drawn on the paper rather than behind
        // it.
        var emoji = new SpriteRenderer { Size = new(1.75f), Order = OverTheGoals + 1 };
        var balloon = new SpriteRenderer { Sprite = Art.Svg("ui/balloon"), Size = new(2.4f, 2.7f), Order = OverTheGoals };
        // The SpeechBubble is on the outer object and only the inner "Emoji" starts inactive, so
        // the component can run while nothing is shown.
        return new("SpeechBubble")
        {
            new SpeechBubble { myHead = head, offset = new(0, 3.4f, 0), emojiContainer = emoji },
            new SceneObject("Emoji") { emoji, new SceneObject("Balloon") { balloon }.At(0, -0.2f) }.Scaled(1.3f).Inactive(),
        };
    }

    private static List<Sprite> Sprites(params string[] names) => [.. names.Select(name => Art.Svg($"emojis/{name}"))];

    private static SceneObject Side(string name, int team, Ramp ramp, Vector2 corner, float buttonX)
    {
        // The sign of buttonX tells the side. Blue has 121, so its menu shows at 14 and hides at
        // -1200; red has -49, which gives -14 and 1200. It must not be zero, or both positions
        // would coincide.
        var inwards = MathF.Sign(buttonX);
        var menu = new EmojiMenu { teamMenu = team };
        (menu._shownPos, menu._hiddenPos) = (new(inwards * 14, MenuY), new(-inwards * OffScreen, MenuY));
        // The right-hand menu is reversed, so that its first emoji also lies nearest its own edge
        // of the screen.
        var row = new StackLayout { Gap = 8, Padding = 8, FitsContent = true, Reversed = inwards < 0 };
        menu.content = Kit.Box("Content").With(row).With(Names.Select((emoji, number) => Choice(menu, emoji, number)));

        // The menu component goes on the strip itself, and the view reports its scrolling to it.
        var strip = Kit.ScrollView("Menu", menu.content, Axis.Horizontal).Sized(MenuWidth, MenuHeight).Pin(corner).With(menu)
            .Set<Image>(paper => (paper.Sprite, paper.Color) = (Art.Frame("ui/panel"), Color.White))
            .Set<ScrollView>(view => view.Scrolled.Bind(menu.HorizontalScroll));
        strip.Child("Viewport").Stretch(9, 14, 9, 4);

        var open = Kit.IconButton("Open", "emojis/grin", ramp, menu.EmojiMenuButton, side: 62).At(corner, buttonX, -48);
        return Kit.Group(name).With(strip, open.Keep(out menu.emojiMenuButton));
    }

    /// <summary>
    /// The handler captures this choice's own picture, so one EmojiButton method can tell from the
    /// image which emoji was picked. The number counts from 0 and serves only in the object's name.
    /// </summary>
    private static SceneObject Choice(EmojiMenu menu, string emoji, int number) =>
        Kit.Icon($"{emoji} ({number})", $"emojis/{emoji}", 70).Keep(out Image picture)
            .Clickable(() => menu.EmojiButton(picture), Theme.Springy with { HoverScale = 1.12f });
}
