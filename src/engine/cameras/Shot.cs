namespace Quarnell.Engine.Cameras;

/// <summary>A camera's place and lens in one frame.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView);
