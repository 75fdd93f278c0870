/*
 * Checks the spin at each physics step and cuts it to the limit, keeping its direction: with a
 * limit of 300, -450 becomes -300.
 */
namespace Quarnell.Tumblewick;

/// <summary>Caps how fast a body can spin.</summary>
public sealed class AngularVelocityReducer : Component
{
    internal float _maxAngularVelocity;
    internal Body2D _rb2d = null!;

    protected override void EachPhysicsStep()
    {
        var spin = _rb2d.AngularVelocity;
        if (MathF.Abs(spin) > _maxAngularVelocity) _rb2d.AngularVelocity = MathF.CopySign(_maxAngularVelocity, spin);
    }
}
