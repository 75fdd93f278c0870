/*
 * Checks small helpers for time texts, ground geometry and object pools. These need the engine but
 * not the game, so the tests build on EngineTest and call most helpers directly. Only the timed
 * pool object needs frames to pass, which Host supplies.
 */
namespace Tumblewick.Tests.Foundation;

public sealed class UtilityTests : EngineTest
{
    /// <summary>
    /// The exact text starts at the largest unit in use and keeps zeros after it, as in "3h 0m 7s".
    /// The rough text gives whole days, or else the next larger unit as a bound. A remainder of 0.4
    /// s still reads "0s", while zero and negative spans give an empty text.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", "1d 2h 3m 4s", "1d")]
    [InlineData("12.00:00:00", "12d 0h 0m 0s", "12d")]
    [InlineData("03:00:07", "3h 0m 7s", "< 1d")]
    [InlineData("00:01:30", "1m 30s", "< 1h")]
    [InlineData("00:00:30", "30s", "< 1m")]
    [InlineData("00:00:00.4", "0s", "< 1s")]
    [InlineData("00:00:00", "", "< 1s")]
    [InlineData("-00:00:05", "", "< 1s")]
    public void Countdowns_read_from_their_largest_unit(string span, string exact, string rough)
    {
        Assert.Equal(exact, TimeSpanFormatter.TimeSpanToCountdownText(TimeSpan.Parse(span)));
        Assert.Equal(rough, TimeSpanFormatter.TimeSpanToAbstractCountdownText(TimeSpan.Parse(span)));
    }

    [Theory]
    [InlineData(3, 9, false, 3)]
    [InlineData(-2, -9, true, 2)]
    [InlineData(0, 4, true, 0)]
    public void A_line_on_the_ground_has_two_sides_and_ignores_height(float x, float z, bool across, float distance)
    {
        // On the ground the line runs along z through x = 1, so the x offset alone sets side and
        // distance: with x = 3 and z = 9 the point is 3 away. A point on the line counts as
        // across.
        Vector3 start = new(1, 5, 1), direction = new(0, 7, 2), point = start + new Vector3(x, -20, z);

        Assert.Equal(across, Vector3Math.IsPointAccrossLine(start, direction, point));
        Assert.Equal(distance, Vector3Math.GetPointDistanceToLine(start, direction, point), 4);
    }

    [Fact]
    public void Angles_have_their_signs_and_units()
    {
        Assert.Equal(-90, Vector3Math.GetSignedAngle(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), 3);
        Assert.Equal(180, Vector3Math.GetSignedAngle(Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ), 3);
        // Radians here, degrees above: a quarter turn counter-clockwise comes out as three
        // quarters of a circle, never as a negative angle.
        Assert.Equal(1.5f * MathF.PI, Vector2Math.Angle360(new(-1, 0), new(0, -1)), 4);
    }

    /// <summary>
    /// The sizes fit a step of a tenth of the pool, rounded down, but at least two: 29 grows by 2
    /// and 30 by 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 5)]
    [InlineData(29, 31)]
    [InlineData(30, 33)]
    public void A_pool_with_nothing_free_grows_by_a_step_and_gives_its_last(int size, int grownSize)
    {
        var pool = new ObjectPool();
        pool.InitializePool(new SceneObject("Spark"), size, parent: null);
        for (var i = 0; i < size; i++) pool.AcquireObject();

        var extra = pool.AcquireObject();

        Assert.Equal((grownSize, grownSize - 1, "ObjectPool - Spark"), (pool.Count(), extra.SiblingIndex, extra.Parent!.Name));
    }

    [Fact]
    public void A_timed_object_returns_to_its_pool_after_game_time_only()
    {
        var pool = new ObjectPool();
        pool.InitializePool(new SceneObject("Spark") { new DisableObjectAfter { _timer = 1 } }, 2, parent: null);
        var spark = pool.AcquireObject();

        Time.Scale = 0;
        Host.RunFor(2);
        Assert.True(spark.ActiveSelf);
        Time.Scale = 1;
        Host.RunFor(1);

        // Both objects are free by now, and the pool hands out the first again; had the spark not
        // returned, the second would come.
        Assert.Same(spark, pool.AcquireObject());
    }
}
