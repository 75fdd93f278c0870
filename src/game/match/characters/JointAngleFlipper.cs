namespace Quarnell.Tumblewick;

/// <summary>Mirrors the hinges of a character that faces left.</summary>
public sealed class JointAngleFlipper : Component
{
    internal Hinge[] _joints = [];
    internal bool _flip;

    public void FlipJoints()
    {
        if (!_flip) return;
        foreach (var joint in _joints)
        {
            if (joint.Limits is var (min, max)) joint.Limits = (-max, -min);
        }
    }

    protected override void WhenStarted() => FlipJoints();
}
