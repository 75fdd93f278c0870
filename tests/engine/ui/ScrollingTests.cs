/*
 * Runs lists and a carousel through drags, wheel turns and idle frames, checking where they come
 * to rest, and measures that frames in which nothing changes allocate no memory.
 */
namespace Tumblewick.Tests.Ui;

public sealed class ScrollingTests : UiTest
{
    [Fact]
    public void Dragging_a_list_by_a_row_scrolls_it_without_a_click_and_it_coasts_to_rest_at_its_end()
    {
        var view = ShowList(rows: 10);
        // The vertical position runs from 1 at the top to 0 at the end.
        Assert.Equal(1, view.VerticalPosition);
        Assert.False(Host.Shows("Row9"));

        // A drag this quick leaves the list with speed, which carries it on to the end during the
        // next two seconds. Only Row9 is heard at the end, so the press on Row1 became no click.
        Host.Drag("Row1", by: new(0, 200), seconds: 0.1);
        Assert.InRange(view.VerticalPosition, 0.5f, 0.7f);
        Host.RunFor(2);
        Assert.Equal(0, view.VerticalPosition, 0.001);

        Host.Click("Row9");
        Assert.Equal(["Row9"], Heard);
    }

    [Fact]
    public void The_wheel_scrolls_by_steps_and_stops_at_the_ends_even_in_a_frozen_game()
    {
        Time.Scale = 0;
        var view = ShowList(rows: 10);

        Host.Wheel("List", -2);
        Host.RunFor(1);
        Assert.Equal(2 * view.WheelStep, view.Content.AnchoredPosition.Y, 0.01);

        // Twenty steps back are far more than the two taken, so the offset stops at 0, the top.
        Host.Wheel("List", 20);
        Host.RunFor(1);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void A_list_shorter_than_its_view_springs_back_to_the_top()
    {
        var view = ShowList(rows: 2);
        Host.Drag("Row0", by: new(0, -120));
        Host.RunFor(2);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.01);
    }

    /// <summary>
    /// Panels are 400 wide and the carousel starts on 1. A quick -80 counts as a swipe and moves on
    /// to 2; a slow -80 is a fifth of a panel and falls back to 1; a slow 260 is past the half and
    /// settles on 0. Without input the drag changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, -80, 0.1, 2)]
    [InlineData(true, -80, 2, 1)]
    [InlineData(true, 260, 2, 0)]
    [InlineData(false, -300, 0.1, 1)]
    public void A_carousel_follows_a_swipe_or_else_rests_on_the_nearest_panel(bool takesInput, float by, double seconds, int expected)
    {
        var stages = Kit.Carousel("Stages", out var content).Sized(400, 200).Keep(out Carousel carousel);
        content.With(Enumerable.Range(0, 3).Select(i => Kit.Panel($"Stage{i}")));
        (carousel.StartingPanel, carousel.TakesInput) = (1, takesInput);
        Show(stages);

        Host.Drag("Stage1", new(by, 0), seconds);
        Host.RunFor(2);

        Assert.Equal(expected, carousel.CurrentPanel);
        Assert.Equal(stages.Rect.ScreenRect, content.Children[expected].Rect.ScreenRect);
    }

    [Fact]
    public void A_quiet_screen_is_laid_out_hit_and_drawn_without_garbage()
    {
        var list = new DrawList();
        Show(Kit.InputField("Name", "Your name", 12).At(0, 300), Kit.Paragraph("Tip", "Some words to wrap", 100));
        ShowList(rows: 30);
        Host.Click("Name");
        void Frames()
        {
            for (var frame = 0; frame < 70; frame++)
            {
                GameLoop.RunFrame(HeadlessHost.FrameSeconds);
                list.Clear();
                UiStack.Draw(list);
            }
        }

        // The first round lets one-time allocations happen, so that only the second is measured.
        // The counter covers the current thread alone, so the frames must run on it.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Show has run a frame before the view is returned, so its positions can be read at once. The
    /// rows are buttons that note their names in Heard.
    /// </summary>
    private ScrollView ShowList(int rows)
    {
        var list = Kit.ScrollList("List", out var content).Sized(300, 300);
        content.With(Enumerable.Range(0, rows).Select(i => Button($"Row{i}")));
        Show(list);
        return list.Get<ScrollView>();
    }
}
