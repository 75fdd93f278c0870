namespace Quarnell.Tumblewick;

/// <summary>
/// Keeps a character's root with its torso, because the root is where others look for the character. The parts are bodies,
/// and stay where they are when their parent moves.
/// </summary>
public sealed class RootFollower : Component
{
    internal Transform _torso = null!;

    protected override void EachPhysicsStep() => Follow();

    protected override void EachFrame() => Follow();

    private void Follow() => Transform.Position = _torso.Position;
}
