/*
 * Checks the emoji menus and speech bubbles across goals, each of which replaces the arena. Pick
 * drives a side's menu as a player would, ShownBySlot reads the bubbles over the skaters, and
 * Favourites reads the start of blue's menu. State is compared before and after ScoreAndReload to
 * see what survives the new scene.
 */
using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Tests.Match;

public sealed class EmojiTests : MatchScreenTest
{
    [Fact]
    public void A_pick_shows_over_its_own_side_and_carries_on_after_a_goal_until_it_has_had_its_time()
    {
        EnterMatch(twoPlayers: true);
        Game.AlwaysDraw(CrazyMode.None);
        Pick("RedEmojis", "sob (2)");
        // Indexes 1 and 3 are the red skaters, so a red pick shows over both of them and over
        // neither blue one.
        Assert.Equal([null, Emoji("sob"), null, Emoji("sob")], ShownBySlot());

        ScoreAndReload();
        Assert.Equal([null, Emoji("sob"), null, Emoji("sob")], ShownBySlot());

        Game.RunFor(4.2);
        ScoreAndReload();
        Assert.All(ShownBySlot(), Assert.Null);
    }

    [Fact]
    public void Favourites_and_an_open_scrolled_menu_outlast_a_goal_but_not_the_match()
    {
        EnterMatch(twoPlayers: false);
        Assert.False(Game.Shows("RedEmojis"));
        Pick("BlueEmojis", "laugh (4)");
        Pick("BlueEmojis", "sob (2)");
        Pick("BlueEmojis", "cool (5)");
        // Sob was picked after laugh and is still missing from the first four, so the row is not
        // simply ordered by last use.
        Assert.Equal(["cool (5)", "laugh (4)", "grin (0)", "thumbs-up (1)"], Favourites());

        Game.Click("BlueEmojis/Open");
        Game.WaitFor("BlueEmojis/Menu");
        Game.Wheel("BlueEmojis/Menu", -3);
        // The scrolling has to settle before its position is read, or the comparison after the
        // goal would be with a moving value.
        Game.RunFor(1);
        var scrolled = BlueMenu().Get<ScrollView>().HorizontalPosition;
        ScoreAndReload();

        Assert.True(Game.Shows("BlueEmojis/Menu"));
        Assert.InRange(scrolled, 0.2, 0.5);
        Assert.Equal(scrolled, BlueMenu().Get<ScrollView>().HorizontalPosition, 0.001);
        Assert.Equal(["cool (5)", "laugh (4)", "grin (0)", "thumbs-up (1)"], Favourites());

        Game.EndMatchAt(1, 0);
        Game.EnterMatch(new MatchSetup { TwoPlayers = false });
        Assert.False(Game.Shows("BlueEmojis/Menu"));
        Assert.Equal("grin (0)", Favourites()[0]);
    }

    [Theory]
    [InlineData(Side.Blue)]
    [InlineData(Side.Red)]
    public void The_opponent_answers_some_goals_in_the_mood_that_they_call_for(Side scorer)
    {
        EnterMatch(twoPlayers: false);
        Game.AlwaysDraw(CrazyMode.None);
        // The opponent plays red, so a blue goal calls for a sad answer and a red goal for a happy
        // one.
        var mood = scorer == Side.Blue ? EmojiManager.Instance.sadEmojis : EmojiManager.Instance.happyEmojis;
        // Not every goal is answered, so goals are scored until a bubble appears over the
        // opponent. After 25 without one the slot is still null and the mood check fails.
        for (var goals = 0; goals < 25 && ShownBySlot()[1] is null; goals++)
        {
            ScoreAndReload(scorer);
            Game.TryRunUntil(() => ShownBySlot()[1] is not null, withinSeconds: 2.5);
        }

        Assert.Contains(ShownBySlot()[1], mood);
        Assert.Null(ShownBySlot()[0]);
    }

    private static Sprite Emoji(string name) => Art.Svg($"emojis/{name}");

    private static EmojiMenu BlueMenu() => Scenes.FindAll<EmojiMenu>().Single(menu => menu.teamMenu == EmojiManager.Blue);

    private static string[] Favourites() => [.. BlueMenu().content.Children.Take(4).Select(button => button.Name)];

    /// <summary>
    /// Gives one entry per slot, in slot order. It is null when the skater or its bubble is
    /// missing, or when the picture is not live.
    /// </summary>
    private static Sprite?[] ShownBySlot() =>
    [
        .. CharacterManager.Slots
            .Select(slot => CharacterManager.Instance.GetCharacterObject(slot)?.FindBelow<SpeechBubble>()?.emojiContainer)
            .Select(picture => picture is { IsLive: true } ? picture.Sprite : null),
    ];

    private void Pick(string side, string emoji)
    {
        Game.Click($"{side}/Open");
        Game.ClickWhenReady($"{side}/{emoji}");
        Game.RunFor(0.3);
        Assert.False(Game.Shows($"{side}/Menu"));
    }
}
