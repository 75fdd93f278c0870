/*
 * Checks the opponents against the difficulty levels that ask for them, and the refusal of
 * opponent classes that cannot play. The first test reads the game's own data; the second spoils
 * one of two classes in a single way and looks for that fault in the message.
 */
using Tumblewick.Content;

namespace Tumblewick.Tests.Content;

public sealed class OpponentClassTests : EngineTest
{
    [Fact]
    public void Every_class_that_a_difficulty_level_asks_for_is_a_striker_and_an_all_rounder()
    {
        Assert.All(ConfigFiles.LoadAll<DifficultyData>().Index(), level =>
        {
            var opponents = PolicyLibrary.Opponents.Where(opponent => opponent.difficulty == level.Item.AIDifficulty);
            var styles = opponents.Select(opponent => opponent.behaviourType).Order();
            // Equality of the sorted styles demands exactly one of each: a missing style fails,
            // and so does a duplicate.
            Assert.True(
                styles.SequenceEqual([AIBehaviourType.Aggressive, AIBehaviourType.Balanced]),
                $"Level {level.Index + 1} asks for class {level.Item.AIDifficulty}, which has no striker and all-rounder.");
        });
    }

    [Theory]
    [InlineData("hesitation", "class 2: Its handicaps are out of range: hesitation 1.5, delay 0, noise 0")]
    [InlineData("delay", "class 2: Its handicaps are out of range: hesitation 0, delay 51, noise 0")]
    [InlineData("noise", "class 2: Its handicaps are out of range: hesitation 0, delay 0, noise -0.1")]
    [InlineData("pair", "class 2 plays \"leg9\", but there is no policies/leg9-striker.policy")]
    [InlineData("difficulty", "2 classes are numbered 1")]
    public void A_class_that_cannot_play_is_refused_with_the_name_of_the_file(string wrong, string message)
    {
        var fine = new OpponentClass { difficulty = 1, name = "Rookie", pair = "leg4", hesitation = 0.7f, delay = 10, noise = 0.1f };
        // Its handicaps stay at 0, so the message shows the spoilt value beside two zeros.
        var spoilt = new OpponentClass { difficulty = 2, name = "Amateur", pair = "leg4" };
        switch (wrong)
        {
            case "hesitation": spoilt.hesitation = 1.5f; break;
            // One past the limit of 50 gives the 51 in the expected message.
            case "delay": spoilt.delay = Handicaps.LongestDelay + 1; break;
            case "noise": spoilt.noise = -0.1f; break;
            case "pair": spoilt.pair = "leg9"; break;
            // This is the "difficulty" case: both classes are then numbered 1, though each is
            // valid alone.
            default: spoilt.difficulty = fine.difficulty; break;
        }

        var fault = Assert.Throws<InvalidDataException>(() => PolicyLibrary.OpponentsOf([fine, spoilt]));
        Assert.StartsWith("config/match/OpponentClass.json: ", fault.Message, StringComparison.Ordinal);
        Assert.Contains(message, fault.Message, StringComparison.Ordinal);
    }
}
