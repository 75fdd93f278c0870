/*
 * Runs components that pulse, turn, orbit, swing and bob for a set time and compares scale, angle
 * or position with worked values. Sample takes one reading after each frame, 60 to the second, so
 * slices of its array stand for stretches of time. The rotators and the orbiter turn by their
 * speed in each step, which makes the expected angles multiples of it.
 */
namespace Tumblewick.Tests.Foundation;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void A_pulse_swells_around_one_stays_mirrored_and_gives_the_scale_back_when_it_is_removed()
    {
        var subject = new SceneObject("Subject").Scaled(-2, 2, 2).Enter();
        Host.RunFrame();
        var pulse = subject.Add(new ScalePulse());
        pulse.Setup(0.1f, 1, startAutomatically: true, continuousPulsing: true);

        // The negated X peaks at 1.1, not 2.2, because the pulse swells around one and keeps only
        // the sign of the starting scale. Checking both halves shows that it repeats.
        var widths = Sample(2, () => -subject.Transform.LocalScale.X);
        Assert.Equal(1.1, widths[..60].Max(), 0.01);
        Assert.Equal(1.1, widths[60..].Max(), 0.01);

        // A pulse asked for by hand is over within 1.1 seconds and leaves the scale at one; the
        // starting (-2, 2, 2) returns after Destroy.
        pulse.DoPulse();
        Host.RunFor(1.1);
        Assert.Equal(Vector3.One, subject.Transform.LocalScale);

        pulse.Destroy();
        Host.RunFrame();
        Assert.Equal(new(-2, 2, 2), subject.Transform.LocalScale);
    }

    /// <summary>
    /// 22 degrees are eleven steps of 2, so neither the axis length of 5 nor the 0.05 second frames
    /// enter into the angle.
    /// </summary>
    [Theory]
    [InlineData(false, 22)]
    [InlineData(true, 0)]
    public void A_rotator_counts_frames_and_follows_frozen_time_only_if_told_to(bool usesTimeScale, float degrees)
    {
        Time.Scale = 0;
        var rotator = Live(new RotateAroundSelf { _axis = new(0, 0, 5), _speed = 2, _useTimeScale = usesTimeScale });
        for (var frame = 0; frame < 10; frame++) Host.RunFrame(seconds: 0.05);
        rotator.Enabled = false;
        Host.RunFrames(10);

        Assert.Equal(degrees, rotator.Transform.Angle, 0.01);
    }

    [Fact]
    public void An_orbiter_goes_round_its_target()
    {
        var sun = new SceneObject("Sun").At(10, 0).Enter();
        var moon = new RotateAroundTarget { _axis = Vector3.UnitZ, _speed = 9, _targetToRotateAround = sun };
        new SceneObject("Moon") { moon }.At(12, 0).Enter();
        // 90 degrees are ten steps of 9, a quarter circle, which carries the moon from (12, 0) to
        // (10, 2) and turns the moon itself by as much.
        Host.RunFrames(9);

        Assert.Equal(0, Vector3.Distance(new(10, 2, 0), moon.Transform.Position), 0.01);
        Assert.Equal(90, moon.Transform.Angle, 0.01);
    }

    [Fact]
    public void A_pausing_rotator_shakes_only_while_it_is_slow()
    {
        var rotator = Live(new RotateAroundSelfWithPauses
        {
            _axis = Vector3.UnitZ,
            _speed = 2,
            _minDelay = 0.5f,
            _maxDelay = 0.5f,
            _stopTimeMin = 1,
            _stopTimeMax = 1,
            _shakeSpeed = 1,
            _shakeAmountPerAxis = Vector3.UnitX,
        });
        // It turns for 0.5 seconds and is slow for 1, so the checks fall at 0.4, 1.4 and 1.8
        // seconds: before, during and after the slow stretch. Half a second is 30 frames of 2
        // degrees, hence 60, give or take a step.
        Host.RunFor(0.4);
        Assert.Equal(Vector3.Zero, rotator.Transform.Position);

        Host.RunFor(1);
        Assert.Equal(60, rotator.Transform.Angle, 2.1);
        Assert.True(rotator.Transform.Position.X > 0);

        Host.RunFor(0.4);
        Assert.True(rotator.Transform.Angle > 80);
    }

    [Theory]
    [InlineData(10, 80)]
    [InlineData(-20, 20)]
    public void A_swing_keeps_reaching_both_ends(float from, float to)
    {
        var swing = Live(new RotateBackAndForward { _minY = from, _maxY = to, _speed = 10 });
        Host.RunFor(3);
        // DeltaAngle turns an Euler angle such as 340 into -20, so the lower end can be compared.
        // The 3 seconds before it let the swing settle into its range.
        var angles = Sample(2, () => Maths.DeltaAngle(0, swing.Transform.LocalRotation.EulerAngles().Y));

        Assert.Equal(from, angles.Min(), 0.5);
        Assert.Equal(to, angles.Max(), 0.5);
    }

    [Fact]
    public void A_bobber_that_starts_at_the_top_rests_there_first()
    {
        var bobber = new MoveUpAndDown { _posYMin = 0, _posYMax = 4, _movingSpeed = 8, _waitTimeInTop = 1 };
        new SceneObject("Bobber") { bobber }.At(0, 4).Enter();
        var heights = Sample(2, () => bobber.Transform.LocalPosition.Y);

        // These 59 readings lie within the wait of 1 second; the remaining ones cover the way down
        // and much of the way back up.
        Assert.All(heights[..59], height => Assert.Equal(4, height));
        Assert.InRange(heights.Min(), 0.4, 0.5);
        Assert.InRange(heights[^1], 3.5, 3.6);
    }

    /// <summary>
    /// The collection expression runs the query at once, so the frames have passed by the time the
    /// array is returned.
    /// </summary>
    private float[] Sample(int seconds, Func<float> read) =>
    [
        .. Enumerable.Range(0, seconds * 60).Select(_ =>
        {
            Host.RunFrame();
            return read();
        }),
    ];
}
