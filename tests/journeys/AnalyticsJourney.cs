/*
 * Plays a new player's first session, from install to the end of a won match, and checks that the
 * builtin, social and backend analytics reports agree on it. The game is driven to the end first
 * and the reports are read afterwards. Story reduces a report to event names with their key names,
 * which KeysOf lists, so shape and order are checked throughout and values just for chosen events.
 */
using Newtonsoft.Json.Linq;

namespace Tumblewick.Tests.Journeys;

public sealed class AnalyticsJourney : GameTest
{
    /// <summary>
    /// The leading space keeps the first of these apart from an event's own last key when the
    /// strings are joined.
    /// </summary>
    private const string BaseKeys = " SessionNumber TotalPlayTimeInGameInSeconds From FromId AFPS";

    /// <summary>
    /// Key names stand in the order they are written. The first seven entries also stand in the
    /// order in which those events first occur, which the test checks.
    /// </summary>
    private static readonly Dictionary<string, string> KeysOf = new()
    {
        ["FirstOpen"] = "Version UASource",
        ["SessionStart"] = "SessionNumber",
        ["CurrencyChanged"] = "Current Change Type MaxValue" + BaseKeys,
        ["MetaState"] = "InventoryItems InventoryShards Currencies Progression Retention Progressions Profile" + BaseKeys,
        ["GameLoadingStatusChanged"] = "StateLoaded TimeToLoad Delta" + BaseKeys,
        ["TutorialStepUpdated"] = "CurrentStep PreviousStep" + BaseKeys,
        ["MatchResult"] = "P1Score AIP1On AIP1Difficulty AIP1ModelId P1Items P2Score AIP2 AIP2Difficulty AIP2ModelId P2Items " +
            "P1Won Forfeit TimeInMatch P1ItemNames P2ItemNames StageId StageName" + BaseKeys,
        ["LeagueUpdated"] = "PlayerScore PlayerScoreChange PlayerRankInLeague PlayerRankInLeagueChange League" + BaseKeys,
        ["DailyQuestUpdated"] = "QuestID Status ProgressionId" + BaseKeys,
        ["PlayerProgressionChanged"] = "Id Current Change" + BaseKeys,
        ["PlayerProfileChanged"] = "Id Current Change" + BaseKeys,
        ["InventoryShardChanged"] = "Current Change Id" + BaseKeys,
        ["RewardGained"] = "RewardID Payload" + BaseKeys,
    };

    [Fact]
    public void From_a_new_install_through_one_match_the_three_files_tell_the_same_story()
    {
        Game.Start();
        Game.RunFor(3);
        Assert.False(Directory.Exists(Game.PathOf("analytics")));
        Game.PassConsent();
        Game.FinishLoading();
        Game.SkipTutorial();
        Game.EndMatchAt(3, 1);
        Game.RunFor(1);

        var builtin = Story(GameRun.Reports(Game.Services.BuiltinAnalytics));
        Assert.Equal(KeysOf.Keys.Order(), builtin.Select(sent => sent.Name).Distinct().Order());
        Assert.Equal(KeysOf.Keys.Take(7), builtin.Select(sent => sent.Name).Distinct().Take(7));
        Assert.All(builtin, sent => Assert.Equal(KeysOf[sent.Name], sent.Keys));
        Assert.Equal(builtin, Story(GameRun.Reports(Game.Services.Social)));

        // The backend takes no enumeration members, and is the only one to take user properties.
        var backend = GameRun.Reports(Game.Services.Backend);
        // Each name is cut with its trailing space, so StateLoaded TimeToLoad Delta becomes
        // TimeToLoad Delta; neither name may therefore stand last in its list.
        Assert.Equal(builtin.Select(sent => (sent.Name, sent.Keys.Replace("StateLoaded ", "").Replace("ProgressionId ", ""))),
            Story(backend));
        Assert.Matches(
            @"^CountryCode=none InstallVersion=1\.0\.0 InstallVersionBundleCode=1 InstallDateUTC=2030-03-04T12:00:03\.\d{7}Z " +
            "IsNewUser=1 UASource=Not implemented$",
            string.Join(' ',
                backend.Where(line => line.ContainsKey("property")).Select(line => $"{line["property"]}={line["value"]}")));

        Assert.Matches("^Current=20 Change=20 Type=Energy MaxValue=20 SessionNumber=1 .* From=Init FromId=Init",
            Game.Events("CurrencyChanged")[2]);
        // Splitting StateLoaded=Splash TimeToLoad=... at = and space puts Splash at index 1,
        // provided StateLoaded stays the first key.
        Assert.Equal(
            ["PreSplash", "Splash", "NextScene", "Done"],
            Game.Events("GameLoadingStatusChanged").Select(values => values.Split('=', ' ')[1]));
        Assert.Matches(
            "^P1Score=3 AIP1On=0 AIP1Difficulty=0 AIP1ModelId=None P1Items=Item1;Item2 P2Score=1 AIP2=0 " +
            $"AIP2Difficulty={GrindleManager.Instance.GetDifficultyLevel()} .* " +
            "P1Won=1 Forfeit=0 .* StageId=0 .* From=Game FromId=1P AFPS=6.$",
            Assert.Single(Game.Events("MatchResult")));
        Assert.StartsWith("PlayerScore=5 PlayerScoreChange=5 ", Assert.Single(Game.Events("LeagueUpdated")));
    }

    /// <summary>
    /// Lines without an event, such as user properties, drop out. Json.NET keeps properties in the
    /// order read, so equal stories have the same events and keys in the same order.
    /// </summary>
    private static List<(string Name, string Keys)> Story(List<JObject> lines) =>
    [
        .. lines.Where(line => line.ContainsKey("event"))
            .Select(line =>
                ((string)line["event"]!, string.Join(' ', line["values"]!.Children<JProperty>().Select(pair => pair.Name)))),
    ];
}
