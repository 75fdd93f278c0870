/*
 * Animates a ball's scale after a contact, in a chain of routines. A contact starts
 * ScaleToSqueezeSize, which hands over to ScaleToNormalSize, and that stretches the ball the other
 * way before settling at the original scale. During the first two phases the object is also turned
 * along its velocity, so its X axis is the direction of flight. The model's spin runs separately,
 * in the physics step.
 */
namespace Quarnell.Tumblewick;

/// <summary>Squashes a ball when it is struck, lets it spring back, and rolls its model as it flies.</summary>
public sealed class CollisionShapeShifter : Component, IContactListener
{
    private const float DeepestSqueeze = 0.4f, CloseEnough = 0.03f;
    private const float SqueezeSpeed = 50, RecoverySpeed = 6;

    /// <summary>None on a ball that is not round, whose model must turn with its collider.</summary>
    internal SceneObject? _model;

    private Body2D _rb2d = null!;
    private Routine? _normalScalingRoutine, _squeezeScalingRoutine;
    private Vector3 _originalScale;
    private Vector3 _modelAngles;

    public void WhenContactBegins(in Contact contact)
    {
        // Both phases write the scale, so an older one left running would pull against the new
        // squeeze.
        _squeezeScalingRoutine?.Stop();
        _normalScalingRoutine?.Stop();
        // A contact speed of 30 squeezes by 0.3; from 40 upwards it is held at 0.4.
        _squeezeScalingRoutine = Run(ScaleToSqueezeSize(MathF.Min(contact.Speed / 100, DeepestSqueeze)));
    }

    protected override void WhenCreated()
    {
        _rb2d = Get<Body2D>();
        _originalScale = Transform.LocalScale;
    }

    protected override void EachPhysicsStep()
    {
        // Moving right turns the model clockwise: a speed of 5 adds -100 degrees a second about Z.
        _modelAngles += new Vector3(3, 5, -20 * _rb2d.Velocity.X) * Time.PhysicsStep;
        _model?.Transform.LocalRotation = Rotations.Euler(_modelAngles);
    }

    private IEnumerator<Wait> ScaleToSqueezeSize(float squeeze)
    {
        // Measured from the original scale, so hits in quick succession do not add up. A scale of
        // 1 squeezed by 0.3 aims for 0.7 along the flight and 1.3 across it.
        var target = _originalScale + new Vector3(-squeeze, squeeze, 0);
        while (!ScaleTowards(target, SqueezeSpeed))
        {
            RotateTowardsVelocity();
            yield return Wait.NextFrame;
        }

        _normalScalingRoutine = Run(ScaleToNormalSize());
    }

    private IEnumerator<Wait> ScaleToNormalSize()
    {
        var squeezed = Transform.LocalScale;
        // Swapping X and Y makes the rebound: 0.7 by 1.3 becomes 1.3 by 0.7, long in the direction
        // of flight.
        while (!ScaleTowards(new Vector3(squeezed.Y, squeezed.X, squeezed.Z), RecoverySpeed))
        {
            RotateTowardsVelocity();
            yield return Wait.NextFrame;
        }

        while (!ScaleTowards(_originalScale, RecoverySpeed)) yield return Wait.NextFrame;
    }

    /// <summary>One frame's worth. True once it has arrived.</summary>
    private bool ScaleTowards(Vector3 target, float speed)
    {
        var scale = Maths.Lerp(Transform.LocalScale, target, Time.Delta * speed);
        // X alone decides the arrival. The scale then snaps to the target, because easing by a
        // fraction each frame only creeps closer.
        var arrived = MathF.Abs(scale.X - target.X) < CloseEnough;
        Transform.LocalScale = arrived ? target : scale;
        return arrived;
    }

    private void RotateTowardsVelocity() =>
        Transform.Angle = MathF.Atan2(_rb2d.Velocity.Y, _rb2d.Velocity.X) * Maths.DegreesPerRadian;
}
