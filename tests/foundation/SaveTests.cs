/*
 * Checks how records are written to disk, read back, refused and protected when a write fails.
 * Tests of the whole game start it and look at its save files, while the narrower ones put a file
 * or a folder in place first and then register a small Sample record through Open. Open may be
 * called once per launch, because registering an id twice throws, so a test that reads back a
 * written file does so inside Restart.Then.
 */
namespace Tumblewick.Tests.Foundation;

public sealed class SaveTests : GameTest
{
    private const string Id = "SampleDataObject";
    /// <summary>
    /// The order counts, as files are compared byte for byte: fields come first as declared, and
    /// the Level property last although it is declared first.
    /// </summary>
    private const string Defaults = """{"ratio":1.0,"seen":"","coins":{},"pairs":[],"note":null,"Level":1}""";

    private string FilePath => Game.PathOf(Id);

    [Fact]
    public void A_new_install_writes_these_very_bytes()
    {
        Game.Start();
        Game.RunUntil(() => Alerts.IsShowing);

        // Compared with literal bytes, so that the format is pinned once without the encoding done
        // in AssertFile.
        Assert.Equal("eyJUdXRvcmlhbFN0YWdlIjotMX0="u8, File.ReadAllBytes(Game.PathOf("BlockTutorialDataObject")));
        AssertFile("BlockPrivacyDataObject",
            """{"PseudoAnonymousAnalyticsId":"anon","TOSAgreed":false,"ConsentAsked":false,"ConsentGiven":false}""");
        AssertFile("BlockPrivacyExtraDataObject", """{"CountryCode":"none","CountryCodeClean":"none"}""");
        AssertFile("BlockMetaGameSettingsDataObject",
            """{"Initialized":false,"HapticsEnabled":true,"SFXEnabled":true,"MusicEnabled":true,"AverageFps":0}""");
        Assert.Equal(TutorialStepIds.Step0, TutorialManager.Instance.GetTutorialStage());
    }

    [Fact]
    public void Plain_json_loads_and_is_written_back_in_the_format()
    {
        // Covers three cases at once: the unknown "gone" is dropped on writing, the missing ratio
        // keeps its default of 1.0, and the spaces disappear.
        File.WriteAllText(FilePath, """{ "gone": 1, "seen": "2030-03-04T12:00:00.5000000Z", "coins": { "Gem": 2 }, "Level": 3 }""");
        var record = Open();
        record.pairs.Add(new(CurrencyIds.Gem, new(5, null)));
        record.note = "\"Mäkelä\"\n<3";
        SaveGameManager.Instance.SaveGame(Id);

        // The second literal starts with a space only to part its first quote from the delimiter;
        // TrimStart binds to that literal alone and takes the space away again.
        AssertFile(Id, """{"ratio":1.0,"seen":"2030-03-04T12:00:00.5000000Z","coins":{"Gem":2},""" +
            """ "pairs":[{"Key":1,"Value":{"Key":5,"Value":null}}],"note":"\"Mäkelä\"\n<3","Level":3}""".TrimStart());
        Restart.Then(() => Assert.Null(Assert.Single(Open().pairs).Value.Value));
    }

    /// <summary>
    /// Most cases fail as text or JSON or do not fit the record's types. Two parse well and are
    /// refused by a check: "teatime" by Sample.IsUsable, and Level 6 by the limit of 5 that Open
    /// passes in.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("eyJyYXRpbyI6MS4w")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"pairs":null}""")]
    [InlineData("""{"coins":{"Doubloon":1}}""")]
    [InlineData("""{"ratio":"NaN"}""")]
    [InlineData("""{"Level":99999999999999999999}""")]
    [InlineData("""{"seen":"teatime"}""")]
    [InlineData("""{"Level":6}""")]
    public void A_file_that_is_no_usable_record_is_kept_aside_and_the_record_starts_anew(string text)
    {
        // A damaged file from before already has the plain suffix, so the new one needs another
        // name; both texts must survive, the older sorting first.
        File.WriteAllText(FilePath + SaveGameManager.DamagedSuffix, "an earlier accident");
        File.WriteAllText(FilePath, text);

        Assert.Equal(1, Open().Level);
        AssertFile(Id, Defaults);
        Assert.Equal(
            ["an earlier accident", text], Directory.GetFiles(Game.DataFolder, Id + ".*d*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void The_game_starts_with_every_one_of_its_saves_damaged()
    {
        Game.StartManagers();
        var saves = Directory.GetFiles(Game.DataFolder, "*DataObject");
        foreach (var path in saves) File.WriteAllText(path, "{ cut short");

        Restart.Then(() =>
        {
            Game.Start();
            Game.PassConsent();
            Game.FinishLoading();
            Assert.Equal(15, saves.Count(path => Game.WasKeptAside(Path.GetFileName(path))));
        });
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file_whole_and_the_record_alive()
    {
        var record = Open();
        // A folder on the draft's path makes the write fail. The file then still says Level 1,
        // while the record in memory stays registered with Level 2.
        Directory.CreateDirectory(FilePath + ".draft");
        record.Level = 2;
        SaveGameManager.Instance.SaveGame(Id);

        AssertFile(Id, Defaults);
        Assert.Same(record, SaveGameManager.Instance.GetSavefile<Sample>(Id));
    }

    [Fact]
    public void A_record_that_could_never_be_written_is_open_all_the_same_and_only_once()
    {
        // Here the folder sits on the save's own path, so the record can be neither read nor
        // written, yet its id counts as taken.
        Directory.CreateDirectory(FilePath);
        var record = Open();

        Assert.Throws<ArgumentException>(() => SaveGameManager.Instance.InitializeSaveFile<Sample>(Id, Id));
        Assert.Same(record, SaveGameManager.Instance.GetSavefile<Sample>(Id));
    }

    private Sample Open()
    {
        // Only the save manager is put into the scene, so the missing bootstrapper is reported as
        // an error, which has to be announced beforehand.
        Game.ExpectError(nameof(GameBootstrapper));
        new SceneObject("Saves") { new SaveGameManager() }.Enter();
        SaveGameManager.Instance.InitializeSaveFile<Sample>(Id, Id, record => record.Level <= 5);
        return Assert.IsType<Sample>(SaveGameManager.Instance.GetSavefile<Sample>(Id));
    }

    private void AssertFile(string id, string json) => Assert.Equal(
        System.Text.Encoding.ASCII.GetBytes(Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(json))),
        File.ReadAllBytes(Game.PathOf(id)));

    public sealed class Sample : ISaveRecord
    {
        public int Level { get; set; } = 1;

        public float ratio = 1;
        public string seen = "";
        public Dictionary<CurrencyIds, int> coins = [];
        public List<KeyValuePair<CurrencyIds, KeyValuePair<int, int?>>> pairs = [];
        public string? note;

        public bool IsUsable() => seen == "" || SavedTime.IsValid(seen);
    }
}
