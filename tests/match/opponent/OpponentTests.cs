/*
 * Checks which opponents the computer fields and which keys its agents may press. Characters are
 * drawn by DifficultyManager from the bands of the current level's DifficultyData, and must reach
 * slots 2 and 4 unchanged. Key commands go through AIPlayerManager, and the listeners on
 * InputManager show which of them got through.
 */
namespace Tumblewick.Tests.Match;

public class OpponentTests : MatchTest
{
    [Fact]
    public void Every_difficulty_draws_two_different_opponents_within_its_bands()
    {
        var (draw, rows) = (DifficultyManager.Instance, ConfigFiles.LoadAll<DifficultyData>());
        Assert.Equal(GrindleDataObject.HardestLevel, rows.Length);
        foreach (var (index, row) in rows.Index())
        {
            // Levels count from one and rows from zero, so row 0 belongs to level 1.
            GrindleManager.Instance.SetDifficultyLevel(index + 1);
            // The draw is random, so it is repeated to give a pair of equal characters or a value
            // outside its band a chance to show.
            for (var attempt = 0; attempt < 40; attempt++)
            {
                draw.RandomizeAICharacters();
                var (first, second) = (draw.GetP2CharacterPrefab().Tuning, draw.GetP4CharacterPrefab().Tuning);
                Assert.NotEqual(first.characterId, second.characterId);
                Assert.InRange((int)first.rarity, row.character1MinRarity, row.character1MaxRarity);
                Assert.InRange((int)second.rarity, row.character2MinRarity, row.character2MaxRarity);
                Assert.InRange(first.upgradeLevel, row.character1MinUpgradeLevel, row.character1MaxUpgradeLevel);
                Assert.InRange(second.upgradeLevel, row.character2MinUpgradeLevel, row.character2MaxUpgradeLevel);
            }
        }
    }

    [Fact]
    public void The_opponents_on_the_pitch_are_those_that_matchmaking_showed_even_after_a_two_player_match_used_them()
    {
        // Bands of a single value make the draw predictable, and the differing levels 4 and 5
        // reveal a swap of the two slots.
        DifficultyManager.Instance._difficultyDatas[0] = new DifficultyData
        {
            character1MinUpgradeLevel = 4,
            character1MaxUpgradeLevel = 4,
            character2MinUpgradeLevel = 5,
            character2MaxUpgradeLevel = 5,
        };
        DifficultyManager.Instance.RandomizeAICharacters();
        // A two-player match comes between the draw and the one-player match, to show that it does
        // not disturb the drawn pair.
        KickOff();
        InputManager.Instance.ButtonPressed("T");
        Game.WaitForHandBack();

        KickOff(OnePlayer);
        Assert.Equal([(MatchData.opponentItem1, 4), (MatchData.opponentItem2, 5)], [InSlot(2), InSlot(4)]);
        Assert.Equal((4, 5), (MatchData.opponent1Level, MatchData.opponent2Level));

        static (ItemIds, int) InSlot(int slot)
        {
            var tuning = CharacterManager.Instance.GetCharacterObject(slot)!.Tuning;
            return ((ItemIds)tuning.characterId, tuning.upgradeLevel);
        }
    }

    [Theory]
    [InlineData(false, 1, "UpArrow UpArrow UpArrowReleased UpArrowReleased UpArrowReleased", "+UpArrow +UpArrow -UpArrow -UpArrow")]
    [InlineData(false, 1, "LeftArrowReleased A R", "")]
    [InlineData(false, 0, "A", "")]
    [InlineData(true, 1, "UpArrow", "")]
    public void An_agent_presses_only_the_keys_of_a_side_that_it_plays(bool twoPlayers, int team, string commands, string expected)
    {
        Game.SetOutForMatch(new MatchSetup { TwoPlayers = twoPlayers });
        var heard = new List<string>();
        // Attached after setting out, so that only the commands below are heard.
        InputManager.buttonPressed.AddListener(key => heard.Add($"+{key}"));
        InputManager.buttonReleased.AddListener(key => heard.Add($"-{key}"));

        // In the first row both presses pass, but only two of the three releases: a release needs
        // a press still outstanding.
        foreach (var command in commands.Split(' ')) AIPlayerManager.Instance.SetActiveCommand(command, team);
        Assert.Equal(expected, string.Join(' ', heard));
    }
}
