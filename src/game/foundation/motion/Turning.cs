/*
 * Builds and applies the small rotations that the turning behaviours make each frame.
 */
namespace Quarnell.Blocks.CommonUtils;

internal static class Turning
{
    /// <summary>Turns on the spot. An axis of no length turns nothing.</summary>
    public static void Turn(this Transform transform, Vector3 axis, float degrees, RotationSpace space)
    {
        // The order decides the axes: a step multiplied on the right turns about the object's own,
        // on the left about the world's. Normalizing stops rounding errors from piling up.
        if (space == RotationSpace.Self)
            transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * About(axis, degrees));
        else
            transform.Rotation = Quaternion.Normalize(About(axis, degrees) * transform.Rotation);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Rotations.About(axis.Normalised(), degrees);
}
