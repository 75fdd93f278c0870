/*
 * Gives its limb an angular impulse and plays a jump sound while the jump key is held and a sensor
 * is down. A timer spaces the kicks, so holding the key on the ground repeats them every half
 * second.
 */
namespace Quarnell.Tumblewick;

/// <summary>Flings a leg or an arm out when its character jumps.</summary>
public sealed class OnInputTorque : JumpListener
{
    private const float SecondsBetweenKicks = 0.5f;

    internal Grounded[] _groundedObjects = [];

    private float _torque;
    private Body2D _body = null!;
    private float _impulseTimer;
    private int _team;

    public void SetTorque(float torque) => _torque = torque;

    protected override void WhenStarted()
    {
        // Anything but team 1 counts as 2, also when there is no controller above.
        _team = Object.FindAbove<CharacterController>()?.GetTeam() == 1 ? 1 : 2;
        _body = Get<Body2D>();
    }

    protected override void EachPhysicsStep()
    {
        if (IsHeld && _impulseTimer <= 0 && Grounded.Any(_groundedObjects)) Kick();
        _impulseTimer -= Time.PhysicsStep;
    }

    private void Kick()
    {
        _body.AddAngularImpulse(_torque);
        _impulseTimer = SecondsBetweenKicks;
        // Red sounds like an enemy only against a single player.
        var isOpponent = _team == 2 && !GameManager.Instance.is2PMode;
        TumblewickAudioManager.Instance.PlayPlayerSFX(isOpponent ? PlayerSFX.EnemyJumps : PlayerSFX.PlayerJumps);
    }
}
