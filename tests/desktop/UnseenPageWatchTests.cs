/*
 * Checks that a page which never took the focus is counted as returned from once, 2 s after it
 * opened.
 */
using Tumblewick.Desktop;

namespace Tumblewick.Tests.Desktop;

public sealed class UnseenPageWatchTests
{
    [Fact]
    public void A_page_that_never_took_the_focus_counts_once_as_a_visit_and_one_that_took_it_never_does()
    {
        var watch = new UnseenPageWatch();
        watch.Opened(10);
        Assert.False(watch.IsReturnDue(11.9, hasFocus: true));
        Assert.True(watch.IsReturnDue(12, hasFocus: true));
        Assert.False(watch.IsReturnDue(13, hasFocus: true));

        watch.Opened(20);
        Assert.False(watch.IsReturnDue(20.5, hasFocus: false));
        // The focus was away at 20.5, so the page was seen and no return falls due, though 3 s
        // have passed.
        Assert.False(watch.IsReturnDue(23, hasFocus: true));
    }
}
