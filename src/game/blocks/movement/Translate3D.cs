/*
 * Each frame scales the stored input down near the edges of a box around the constraint point,
 * looks ahead for obstacles and takes the step if nothing is in the way. GiveDirectionalInputs
 * sets the input, the box's centre and its reach on each side. The scaling changes the stored
 * input itself, which lasts until the next call.
 */
using Quarnell.Engine.Physics3D;

namespace Quarnell.Blocks.Movement;

/// <summary>Walks its object by an input on the ground plane, inside a soft box, and stops at obstacles.</summary>
public sealed class Translate3D : Mover
{
    // The outer share of the box, in which a step outwards fades to nothing.
    private const float SoftMargin = 1 - 0.85f;

    internal float _walkSpeed;
    internal bool _detectBlockingObstacles = true;
    internal string[] _blockingLayersNames = [];
    internal float _obstacleDetectionHeight;

    private Vector3 _directionalInput;
    private Vector3 _constraint;
    private Vector3 _constraintDistances;
    private int _blockingLayers;

    public override void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances) =>
        (_directionalInput, _constraint, _constraintDistances) = (dir with { Y = 0 }, constraintPoint, constraintDistances);

    public override void SetMovementSpeed(float movementSpeed) => _walkSpeed = movementSpeed;

    public override float GetMovementSpeed() => _walkSpeed;

    /// <summary>
    /// The mask is worked out once, so later changes to the layer names have no effect.
    /// </summary>
    protected override void WhenCreated() => _blockingLayers = LayerNames.MaskOf(_blockingLayersNames);

    protected override void EachFrame()
    {
        var position = Transform.Position;
        var now = Vector3.Abs(_constraint - position);
        var next = Vector3.Abs(_constraint - position - _directionalInput * Time.Delta * _walkSpeed);
        // Each axis fades on its own, so an object at one edge can still move along it.
        _directionalInput.X *= ShareAllowed(now.X, next.X, _constraintDistances.X);
        _directionalInput.Z *= ShareAllowed(now.Z, next.Z, _constraintDistances.Z);

        var step = _directionalInput * Time.Delta * _walkSpeed;
        // The cast starts at a set world height, not at the object's own, and reaches just as far
        // as the step; a hit cancels the whole step.
        var blocked = _detectBlockingObstacles
            && Space.Cast(position with { Y = _obstacleDetectionHeight }, step, step.Length(), _blockingLayers, out _);
        if (!blocked) Transform.Position += step;
    }

    /// <summary>
    /// A step that does not lead away from the centre is allowed in full, so an object outside the
    /// box can come back. Otherwise the share falls to zero over the last 15% of the limit: with a
    /// limit of 10, a next distance of 8.5 gives 1, 9.25 gives 0.5, and 10 or more gives 0.
    /// </summary>
    private static float ShareAllowed(float distanceNow, float distanceNext, float limit) =>
        distanceNext <= distanceNow ? 1 : Maths.Clamp01((limit - distanceNext) / (SoftMargin * limit));
}
