/*
 * Chooses whose axes a turn is made about.
 */
namespace Quarnell.Blocks.CommonUtils;

public enum RotationSpace
{
    Self,
    World,
}
