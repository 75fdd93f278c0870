/*
 * Each frame moves its object round the target's position by a set angle and turns it by that same
 * angle.
 */
namespace Quarnell.Blocks.CommonUtils;

/// <summary>Orbits another object, keeping the same side towards it.</summary>
public sealed class RotateAroundTarget : LoopingBehaviour
{
    internal Vector3 _axis;

    /// <summary>Degrees a frame.</summary>
    internal float _speed;

    internal SceneObject _targetToRotateAround = null!;

    protected override IEnumerator<Wait> Loop()
    {
        while (true)
        {
            var centre = _targetToRotateAround.Transform.Position;
            // Only the offset from the centre is rotated, so the step itself leaves the distance
            // unchanged.
            Transform.Position = centre + Vector3.Transform(Transform.Position - centre, Turning.About(_axis, _speed));
            Transform.Turn(_axis, _speed, RotationSpace.World);
            yield return Wait.NextFrame;
        }
    }
}
