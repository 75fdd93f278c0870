/*
 * Enabling it rolls a random throw and spin, then starts Fly, which moves the transform frame by
 * frame down to the resting height and afterwards only turns it for a second. CollisionForce stops
 * the body's simulation before enabling it, so the physics does not steer the transform as well.
 */
namespace Quarnell.Tumblewick;

/// <summary>Enabled when its part comes off: throws it out of the plane of play in a cartoon arc, without the physics.</summary>
public sealed class LimbExploder : Component
{
    private const float RestingHeight = 0.5f;
    private const float FadingSeconds = 0.5f, SpinningOnSeconds = 1;

    internal float _flySpeed = 20;

    private float _gravity;
    private Vector3 _startForce;
    private float _rotationX, _rotationY, _rotationZ;
    private float _rotationTimer, _forceTimer;

    protected override void WhenEnabled()
    {
        var towardsViewer = Dice.Pick([-1, 1]);
        // The depth is at least 1.7 either way, so the throw always leaves the plane of play.
        _startForce = new Vector3(Dice.Range(-2.5f, 2.5f), Dice.Range(1.4f, 1.7f), towardsViewer * Dice.Range(1.7f, 3f));
        (_rotationX, _rotationY, _rotationZ) = (Dice.Range(-2.5f, 2.5f), Dice.Range(-2.5f, 2.5f), Dice.Range(-2.5f, 2.5f));
        Run(Fly());
    }

    private IEnumerator<Wait> Fly()
    {
        // The angles are summed here, not read back each frame, since a rotation does not keep
        // full turns.
        var angles = Transform.Rotation.EulerAngles();
        while (Transform.Position.Y > RestingHeight)
        {
            Transform.Position += (_startForce + Vector3.UnitY * _gravity) * (Time.Delta * _flySpeed);
            Spin();
            if (_forceTimer < FadingSeconds)
            {
                // At 60 frames a second this runs about 30 times, leaving roughly a fifth of the
                // throw.
                _startForce *= 0.95f;
                _forceTimer += Time.Delta;
            }

            _gravity -= 0.02f;
            yield return Wait.NextFrame;
        }

        for (; _rotationTimer < SpinningOnSeconds; _rotationTimer += Time.Delta)
        {
            Spin();
            yield return Wait.NextFrame;
        }

        void Spin()
        {
            angles += new Vector3(_rotationX, _rotationY, _rotationZ) * (Time.Delta * _flySpeed);
            Transform.Rotation = Rotations.Euler(angles);
        }
    }
}
