/*
 * Aims until the target is within the angle of attack and _snipeTimer has run out, then locks for
 * LockAndFireTimer and fires. _sniping records the sighting and _lockAndFire the lock, and Update
 * picks one step each time from these and the timers. A target out of range ends the state at any
 * step, even during the lock.
 */
namespace Quarnell.Blocks.StateAI;

/// <summary>Stands, follows the target with its aim, locks it, fires once and leaves.</summary>
public sealed class SnipeAndAttack(ISnipingAndAttackingAI body, Action? onExit) : PursuitState<ISnipingAndAttackingAI>(body, onExit)
{
    /// <summary>
    /// Runs from the start of the state, not from the sighting: with 2 seconds set and a target
    /// sighted after 3, the lock begins in the next update that gets past the decision cooldown.
    /// </summary>
    private float _snipeTimer = body.SnipeTimer;
    private float _lockTimer;
    private bool _sniping;
    private bool _lockAndFire;
    private float _oldSpeed;

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _snipeTimer -= deltaTime;
        _lockTimer -= deltaTime;
    }

    protected override void Enter()
    {
        base.Enter();
        Body.SetAnimation(MovingAnimation);
        // Exit restores the speed under the same condition, so a body without an agent never gets
        // the unset _oldSpeed.
        if (!Body.HasAgent) return;
        _oldSpeed = Body.GetActorSpeed();
        Body.SetActorSpeed(0);
        LetAgentTurn(false);
    }

    protected override void Update(float deltaTime)
    {
        if (!Body.IsInAttackRange(Body.AttackTarget.Position, Body.GetDistanceToTarget())) StateStage = STATUS.Exit;
        else if (DecisionCooldown > 0) Body.SetAnimation(IdleAnimation);
        else if (_lockAndFire) FireIfDue();
        else if (_sniping && _snipeTimer <= 0) (_lockAndFire, _lockTimer) = (true, Body.LockAndFireTimer);
        else Aim(deltaTime);
    }

    protected override void Exit()
    {
        LetAgentTurn(true);
        if (Body.HasAgent) Body.SetActorSpeed(_oldSpeed);
        base.Exit();
    }

    private void Aim(float deltaTime)
    {
        TurnTowardsTarget(deltaTime);
        var justSighted = !_sniping && Body.IsInAngleOfAttack(Body.AttackTarget.Position);
        // Stays true once set, so a target that slips out of the angle afterwards does not cancel
        // the shot.
        _sniping |= justSighted;
        Body.SetAnimation(justSighted ? IdleAnimation : MovingAnimation);
    }

    private void FireIfDue()
    {
        if (_lockTimer > 0) return;
        (_snipeTimer, _sniping, _lockAndFire) = (Body.SnipeTimer, false, false);
        Body.SetAnimation(AttackingAnimation);
        Body.Attack();
        DecisionCooldown = Body.AttackCooldown;
        Body.Sniped();
        StateStage = STATUS.Exit;
    }
}
