/*
 * Multiplies the current scale, so repeated calls compound; local depth is scaled too.
 */
namespace Quarnell.Tumblewick;

public sealed class CharacterScaler : Component
{
    public void SetScale(float scale)
    {
        Transform.LocalScale *= scale;
        Transform.LocalPosition *= new Vector3(1, 1, scale);
    }
}
