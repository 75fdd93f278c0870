/*
 * Checks rectangles, rows, grids and wrapped labels against positions worked out by hand on a 1280
 * by 720 screen with its origin at the bottom left.
 */
namespace Tumblewick.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_rectangle_follows_its_parent_and_can_be_placed_by_a_point_of_the_screen()
    {
        Show(Kit.Box("Parent", 400, 200).Pin(Anchor.TopRight, -10, -20).As(out var parent).With(
            Kit.Box("Band").Across(Anchor.Bottom, 50, y: 5, margin: 30).As(out var band)));
        // The parent spans x 870 to 1270 and starts at y 500, so margins of 30 give 900 and a
        // width of 340, and the offset of 5 gives 505.
        Assert.Equal(new Rect(900, 505, 340, 50), band.Rect.ScreenRect);

        parent.Sized(600, 100);
        Assert.Equal(new Rect(700, 605, 540, 50), band.Rect.ScreenRect);

        // Position places the band's bottom centre: 300 less half of 540 is 30.
        band.Transform.Position = new(300, 40, 0);
        Assert.Equal(new Rect(30, 40, 540, 50), band.Rect.ScreenRect);
    }

    [Fact]
    public void A_row_closes_up_around_its_active_children_and_their_texts()
    {
        Show(Kit.Row("Price", gap: 10).As(out var row).With(
            Kit.Box("Icon", 40, 40).As(out var icon),
            Kit.Box("Hidden", 99, 99).Inactive(),
            Kit.Title("Amount", "5").Keep(out Label amount)));
        amount.Text = "12000";
        Host.RunFrame();

        // The 50 is the icon's 40 plus one gap of 10; the inactive box adds neither width nor a
        // gap.
        var width = 50 + Font.Measure("12000", amount.Size);
        Assert.Equal(width, row.Rect.Size.X, 0.01);
        Assert.Equal(640 - width / 2, icon.Rect.ScreenRect.X, 0.01);
        Assert.Equal(640 + 25, amount.Transform.Position.X, 0.01);
    }

    [Theory]
    [InlineData(Axis.Horizontal, 0, 0, 320, 210)]
    [InlineData(Axis.Vertical, 110, 0, 210, 210)]
    public void A_grid_fills_along_its_start_axis_and_grows_across_it(Axis start, float x, float y, float width, float height)
    {
        // Three cells and two gaps fill 320, so with a horizontal start the fourth cell begins the
        // lower row. Two cells fill 210, so with a vertical start it ends the second column, and
        // the width shrinks to 210.
        var cells = new GridLayout { CellSize = new(100), Gap = new(10), StartAxis = start, FitsContent = true };
        Show(Kit.Box("Grid", 320, 210).Pin(Anchor.BottomLeft).With(cells).With(Enumerable.Range(0, 4).Select(i => Kit.Box($"{i}"))));

        Assert.Equal(new Rect(x, y, 100, 100), cells.Object.Children[3].Rect.ScreenRect);
        Assert.Equal(new Vector2(width, height), cells.Rect.Size);
    }

    /// <summary>
    /// A height of 0 sets no limit, while 30 has room for one line at size 20, so the text shrinks
    /// instead of wrapping. A single word wider than 110 can only shrink.
    /// </summary>
    [Theory]
    [InlineData("one two three", 0, "one two|three", false)]
    [InlineData("a\n\nb", 0, "a||b", false)]
    [InlineData("one two three", 30, "one two three", true)]
    [InlineData("Непроизносимое", 0, "Непроизносимое", true)]
    public void A_label_wraps_between_words_before_it_shrinks(string text, float height, string lines, bool shrinks)
    {
        Show(Kit.Paragraph("Text", text, width: 110, height, size: 20).Keep(out Label label));

        Assert.Equal(lines, string.Join('|', label.Lines));
        Assert.Equal(shrinks, label.ShownSize < 20);
        Assert.All(label.Lines, line => Assert.InRange(Font.Measure(line, label.ShownSize), 0, 110));
    }
}
