/*
 * Starts the managers before each test, so that a derived test can set them up before KickOff
 * enters the match, and offers shortcuts to the match, its balls and its sounds.
 */
using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Tests.Match;

/// <summary>A test inside the real match, which draws no modifier unless it is told to.</summary>
public abstract class MatchTest : GameTest
{
    protected MatchTest() => Game.StartManagers();

    protected static GameManager Match => GameManager.Instance;

    protected static List<SceneObject> Balls => Scenes.FindTagged(Tags.Ball);

    protected static MatchSetup OnePlayer => new() { TwoPlayers = false };

    protected void KickOff(MatchSetup? setup = null)
    {
        Game.EnterMatch(setup);
        Game.AlwaysDraw(CrazyMode.None);
    }

    /// <summary>
    /// Returns only once the next kick-off has come, so goals can be scored one after another.
    /// </summary>
    protected void ScoreAndRestart(Side scorer)
    {
        Game.ScoreFor(scorer);
        Game.WaitForKickOff();
    }

    protected int TimesPlayed(string sound) => Game.PlayedSounds.Count(played => played == sound);
}
