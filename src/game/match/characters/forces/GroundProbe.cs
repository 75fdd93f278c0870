/*
 * Casts a ray down at most 100 units against the ground layers. On a miss NormalBelow gives null,
 * and its callers keep their last direction.
 */
namespace Quarnell.Tumblewick;

/// <summary>Looks for the ground straight below something.</summary>
public static class GroundProbe
{
    private const float Reach = 100;

    public static bool Cast(Transform from, out RayHit hit) =>
        Physics.Cast(from.Position.XY(), -Vector2.UnitY, Reach, Layers.GroundMask, out hit);

    public static Vector2? NormalBelow(Transform from) => Cast(from, out var hit) ? hit.Normal : null;
}
