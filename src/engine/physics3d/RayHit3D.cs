/*
 * Carries a 3D ray's hit, with Distance measured from the ray's origin.
 */
namespace Quarnell.Engine.Physics3D;

public readonly record struct RayHit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);
