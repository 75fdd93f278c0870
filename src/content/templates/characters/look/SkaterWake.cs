namespace Tumblewick.Content;

/// <summary>Dust behind a character that skates hard, and stardust behind one that flies.</summary>
internal sealed class SkaterWake : Component
{
    public required CharacterController Character { get; init; }
    public required ParticleEmitter Dust { get; init; }
    public required ParticleEmitter Stardust { get; init; }

    protected override void LateInFrame()
    {
        var (jump, steering) = (Character._jumpForce, Character._standingForceBonusOnMove);
        var onWheels = jump.IsSomeObjectGrounded();
        Dust.PlayWhile(onWheels && (steering.LeftIsHeld || steering.RightIsHeld));
        Stardust.PlayWhile(!onWheels && jump.IsHeld && Character.CanFly());
    }
}
