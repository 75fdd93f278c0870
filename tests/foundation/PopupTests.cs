/*
 * Checks the order in which popups show, how their buttons answer, and which template an opener
 * picks. The constructor enters the popup scene, and the tests then reach its manager through
 * PopupManager.Instance. Open shows a popup and files it in _opened under its letter, so that
 * later steps can close or inspect it.
 */
using Tumblewick.Content;

namespace Tumblewick.Tests.Foundation;

public sealed class PopupTests : EngineTest
{
    private readonly Dictionary<char, Popup> _opened = [];

    public PopupTests()
    {
        foreach (var root in PopupScene.Build()) root.Enter();
    }

    /// <summary>
    /// Small letters are queueable and capitals stackable. A bare letter opens a popup, "-" closes one, and "!" destroys
    /// its object without a word. All are opened within the same millisecond.
    /// </summary>
    [Theory]
    [InlineData("a b c -a -b -c", "a a a b c .")]
    [InlineData("A b -A -b", "A A b .")]
    [InlineData("a B -B -a", "a B a .")]
    [InlineData("A B -B -A", "A B A .")]
    [InlineData("a b c -b -a", "a a a a c")]
    [InlineData("A B C -A -C -B", "A B C C B .")]
    [InlineData("a b C -a -C", "a a C C b")]
    [InlineData("a b c -a -a", "a a a b b")]
    [InlineData("a b c !b -a", "a a a a c")]
    [InlineData("a b !a", "a a b")]
    [InlineData("a B C !B !C", "a B C C a")]
    public void Exactly_the_popup_that_is_due_shows(string steps, string showingAfterEach)
    {
        // Select is lazy: the steps are carried out one by one as string.Join reads them, so the
        // sequence must be read just once. In "a b c -b -a", b is closed while it waits, and
        // closing a then brings up c.
        var showing = steps.Split(' ').Select(step =>
        {
            if (step is [var name]) Open(name);
            else if (step[0] == '-') _opened[step[1]].Destroy();
            else _opened[step[1]].Object.Destroy();
            // A destroyed object gets a frame in which its loss can be noticed, whereas
            // Popup.Destroy has to take effect at once.
            if (step[0] == '!') Host.RunFrame();

            // SingleOrDefault throws if two popups are live together, so this also checks that no
            // more than one shows.
            var visible = _opened.Values.SingleOrDefault(popup => popup is { IsDoomed: false, IsLive: true });
            Assert.Same(visible, PopupManager.Instance.GetActivePopup());
            return visible?.Object.Name ?? ".";
        });

        Assert.Equal(showingAfterEach, string.Join(' ', showing));
    }

    [Fact]
    public void A_popup_is_answered_once_even_after_it_has_been_covered()
    {
        List<string> answers = [];
        var popup = Open('a');
        (popup.PositiveButtonAction, popup.NegativeButtonAction) = (() => answers.Add("yes"), () => answers.Add("no"));
        // B is stackable, so it covers a at once, and closing it uncovers a again with its answer
        // still to be given.
        Open('B').Destroy();

        Host.ClickWhenReady("a/Yes");
        Host.Click("a/Yes");
        Host.Click("a/No");

        Assert.Equal(["yes"], answers);
    }

    [Fact]
    public void A_button_that_opens_the_next_popup_closes_its_own()
    {
        var first = Open('A');
        (first._positiveButtonDestroys, first.PositiveButtonAction) = (true, () => Open('B'));

        Host.Click("A/Yes");

        Assert.False(first.IsAlive());
        Assert.Equal([_opened['B']], PopupManager.Instance.PopupStack);
    }

    /// <summary>
    /// The template for the other orientation is used only where the fitting one is null.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.Portrait, "wide", "tall", "tall")]
    [InlineData(ScreenOrientation.Portrait, "wide", null, "wide")]
    [InlineData(ScreenOrientation.Landscape, "wide", "tall", "wide")]
    [InlineData(ScreenOrientation.Landscape, null, "tall", "tall")]
    public void An_opener_picks_the_template_that_suits_the_screen(
        ScreenOrientation screen, string? wide, string? tall, string expected)
    {
        Screen.Orientation = screen;
        var opener = new PopupOpener { popupGameobject = Template(wide), popupPortraitPrefab = Template(tall) };

        Assert.Equal(expected, opener.OpenPopup().Object.Name);
    }

    /// <summary>
    /// A null name stays null, which leaves that slot of the opener empty.
    /// </summary>
    private static SceneObject? Template(string? name) => name is null ? null : PopupTestScene.Sample(name, Palette.Blue);

    /// <summary>
    /// The popup keeps its template's name, which is how the steps are read back. Opening a letter
    /// again replaces its entry.
    /// </summary>
    private Popup Open(char name) => _opened[name] = PopupManager.Instance.ShowPopup(Template($"{name}"), char.IsUpper(name))!;
}
