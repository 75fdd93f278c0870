namespace Quarnell.Blocks.CommonUtils;

public static class ExtensionMethods
{
    /// <summary>The vector's shadow on the ground.</summary>
    public static Vector2 ToVector2xz(this Vector3 vec3) => new(vec3.X, vec3.Z);
}
