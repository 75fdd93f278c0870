/*
 * Follows the roulette that a goal brings when a modifier is drawn, from its spin to the kick-off
 * whistle. The modifier is fixed first, and times are measured from the moment the new scene is
 * up.
 */
using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Tests.Match;

public sealed class RouletteTests : MatchScreenTest
{
    [Fact]
    public void The_roulette_spins_lands_on_the_drawn_modifier_and_holds_the_whistle_until_it_closes()
    {
        EnterMatch(twoPlayers: true);
        Game.AlwaysDraw(CrazyMode.Interactables);
        ScoreAndReload();
        // A whistledAt of 0 means that no whistle has sounded yet.
        var (drawnAt, timeLeft, whistledAt) = (Time.Real, GameManager.Instance.gameTime, 0f);
        GameManager.OnStartMatch += () => whistledAt = Time.Real;

        var (roulette, spun) = (Scenes.Find<RandomizerPopUp>()!, new HashSet<Sprite?>());
        // Collects the pictures shown until the modifier's name appears, giving up after 2
        // seconds. The picture it lands on must not be among them.
        for (; !Game.Shows("Sheep!") && Time.Real < drawnAt + 2; Game.RunFrame()) spun.Add(roulette._modeImage.Sprite);
        Assert.Equal(6, spun.Count);
        Assert.DoesNotContain(roulette._modeImage.Sprite, spun);

        Game.RunFor(1.8);
        Assert.Equal((timeLeft, 0), (GameManager.Instance.gameTime, whistledAt));
        Game.RunFor(1);
        Assert.InRange(whistledAt - drawnAt, 3.2, 3.5);
        Assert.False(Game.Shows("Roulette"));
    }
}
