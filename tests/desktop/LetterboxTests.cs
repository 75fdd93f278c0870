/*
 * Checks how window pixels map to the 1280 by 720 design, whose y runs upwards.
 */
using Tumblewick.Desktop;

namespace Tumblewick.Tests.Desktop;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 720)]
    [InlineData(1920, 1080, 480, 810, 320, 180)]
    [InlineData(2000, 720, 360, 720, 0, 0)]
    [InlineData(640, 1000, 640, 320, 1280, 720)]
    [InlineData(2000, 720, 100, 360, -260, 360)]
    public void A_pixel_of_any_window_is_the_point_that_is_shown_there(int width, int height, int pixelX, int pixelY, int x, int y)
    {
        // For 640 by 1000 the scale is 0.5 and the bars are (1000 - 360) / 2 = 320 high. A pixel
        // in a bar is not clamped: 100 - 360 = -260.
        var point = Letterbox.ToDesign(Letterbox.Fit(width, height), new(pixelX, pixelY));

        Assert.Equal(new Vector2(x, y), Vector2.Round(point));
    }
}
