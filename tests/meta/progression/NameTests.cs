/*
 * Checks how NameGeneratorWrapper puts fake names together and where it turns when a nationality
 * has no names; it needs no managers.
 */
namespace Tumblewick.Tests.Progression;

public sealed class NameTests : EngineTest
{
    [Fact]
    public void A_fake_name_may_have_either_piece_and_is_cut_to_twelve_characters()
    {
        var generator = new NameGeneratorWrapper
        {
            nameStartPieces = ["Big"],
            nameEndPieces = ["1234"],
            namesByCountry = [new() { nationality = Nationalities.FI, names = ["Valtteri"] }],
        };

        var drawn = Enumerable.Range(0, 60).Select(_ => generator.GetRandomFakeName(Nationalities.FI));

        // Each piece comes or stays away independently, which gives four names, and
        // "BigValtteri1234" loses its last three characters. Sixty draws make it very unlikely
        // that one of the four is missing.
        Assert.Equal(["BigValtteri", "BigValtteri1", "Valtteri", "Valtteri1234"], drawn.Distinct().Order());
    }

    [Fact]
    public void A_nationality_without_names_borrows_the_unknown_ones()
    {
        var generator = new NameGeneratorWrapper();
        Assert.Equal(["Unknown", "Unknown"], generator.GetNameArrayForNationality(Nationalities.SE));

        generator.namesByCountry = [new() { nationality = Nationalities.UNKNOWN, names = ["Sam"] }];
        Assert.Equal("Sam", generator.GetRandomFakeName(Nationalities.SE));
    }
}
