/*
 * Clicks a developer panel's hide button twice and compares which objects show, and how opaque the
 * button's picture is, after each click.
 */
namespace Tumblewick.Tests.Meta;

public sealed class DeveloperToolTests : EngineTest
{
    /// <summary>
    /// With hideShowAll, unfolding also shows the middle object that was inactive before folding.
    /// Without it, only the last object that folding itself hid returns: in OO- that is the second,
    /// not the third.
    /// </summary>
    [Theory]
    [InlineData(false, "O-O", "---", "--O")] // unfolding shows only the last one that folding hid
    [InlineData(true, "O-O", "---", "OOO")]
    [InlineData(false, "OO-", "---", "-O-")]
    public void Folding_hides_what_shows_and_unfolding_brings_back_all_or_the_last(
        bool hideShowAll, string before, string folded, string unfolded)
    {
        var subjects = before.Select((look, index) => look == 'O' ? new SceneObject($"{index}") : new SceneObject($"{index}").Inactive()).ToList();
        var handle = new Image { Color = Palette.Red.Base };
        var core = new DebugCore { hideShowAll = hideShowAll, ObjectsToHide = subjects, DebugBackgroundToBeMadeTransparent = [handle] };
        new SceneObject("Panel") { core, handle, subjects }.Enter();
        string Shown() => string.Concat(subjects.Select(subject => subject.ActiveSelf ? 'O' : '-'));

        core.OnClickHide();
        Assert.Equal((folded, 0.2f), (Shown(), handle.Color.A));
        core.OnClickHide();
        Assert.Equal((unfolded, 1f), (Shown(), handle.Color.A));
    }
}
