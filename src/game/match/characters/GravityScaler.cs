/*
 * Gives every listed body the same gravity scale, replacing its previous one.
 */
namespace Quarnell.Tumblewick;

public sealed class GravityScaler : Component
{
    internal Body2D[] _rigidbodies = [];

    public void SetGravityScale(float gravityScale)
    {
        foreach (var body in _rigidbodies) body.GravityScale = gravityScale;
    }
}
