/*
 * Checks that the game's config files load into their types and that faulty JSON is refused with a
 * useful message. One test reads the real files; the others feed ConfigFiles.Read small texts for
 * the nested Sample, whose fields cover an enum, an asset reference, a colour, a vector and a
 * list.
 */
using Tumblewick.Content;

namespace Tumblewick.Tests.Content;

public sealed class ConfigFileTests : EngineTest
{
    [Fact]
    public void Every_file_reads_into_the_type_it_is_named_after()
    {
        Type[] types = [.. typeof(GameWrapper).Assembly.GetTypes(), .. typeof(ConfigFiles).Assembly.GetTypes()];
        // Assert.All passes on an empty list, so finding no files has to fail here.
        Assert.NotEmpty(ConfigFiles.Paths);
        Assert.All(ConfigFiles.Paths, path =>
        {
            // The file name alone picks the type, so two types of that name across both assemblies
            // fail here, as does none.
            var type = Assert.Single(types, type => type.Name == Path.GetFileNameWithoutExtension(path));
            var json = ContentFiles.ReadText(path);
            ConfigFiles.Read(path, json, json.TrimStart().StartsWith('[') ? type.MakeArrayType() : type);
        });
    }

    [Theory]
    [InlineData("""{ "colour": "#FF0000" }""", "colour")]
    [InlineData("""{ "currency": "Doubloon" }""", "Doubloon")]
    [InlineData("""{ "currency": 1 }""", "currency")]
    [InlineData("""{ "icon": "icons/doubloon" }""", "icons/doubloon")]
    [InlineData("""{ "tint": "red" }""", "red")]
    [InlineData("", "empty")]
    public void A_mistake_is_reported_with_the_name_of_its_file(string json, string culprit)
    {
        var fault = Assert.Throws<InvalidDataException>(() => ConfigFiles.Read("config/Sample.json", json, typeof(Sample)));
        Assert.StartsWith("config/Sample.json", fault.Message);
        Assert.Contains(culprit, fault.Message);
    }

    [Fact]
    public void Authored_values_replace_the_defaults()
    {
        const string json =
            """{ "currency": "Gem", "icon": "icons/gem", "tint": "#FF000033", "offset": [1, 2.5], "_tips": ["new"] }""";
        var sample = (Sample)ConfigFiles.Read("config/Sample.json", json, typeof(Sample));

        Assert.Equal((CurrencyIds.Gem, "icons/gem"), (sample.currency, sample.icon.Key));
        // The last pair of hex digits is alpha: 0x33 is 51, and 51 / 255 = 0.2.
        Assert.Equal((new Color(1, 0, 0, 0.2f), new Vector2(1, 2.5f)), (sample.tint, sample.offset));
        // The default entry is gone, so an authored list replaces and does not extend.
        Assert.Equal(["new"], sample._tips);
    }

    public sealed class Sample
    {
        public CurrencyIds currency;
        public AssetReference icon;
        public Color tint;
        public Vector2 offset;
        internal List<string> _tips = ["default"];
    }
}
