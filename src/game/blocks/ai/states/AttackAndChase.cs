/*
 * Each update checks that the target can be chased and is in range, then renews the path, attacks
 * if the cooldown has run out, and turns the body. Enter switches off the agent's own turning
 * because the state does the turning, and Exit gives it back through StopAttacking.
 */
namespace Quarnell.Blocks.StateAI;

/// <summary>Keeps after a target that is in range, attacking as often as the body can.</summary>
public sealed class AttackAndChase(IAttackingAndChasingAI body, Action? onExit) : PursuitState<IAttackingAndChasingAI>(body, onExit)
{
    private const float SecondsToStayAfterAttack = 0.1f;

    /// <summary>
    /// Starts at zero, so the first update in range attacks at once.
    /// </summary>
    private float _attackCooldown;

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _attackCooldown -= deltaTime;
    }

    protected override void Enter()
    {
        base.Enter();
        Body.SetAnimation(IdleAnimation);
        LetAgentTurn(false);
    }

    protected override void Update(float deltaTime)
    {
        if (!Body.CanChaseTarget() || !Body.IsInAttackRange(Body.ChaseTarget.Position, Body.GetDistanceToTarget()))
        {
            // An attack sets DecisionCooldown to 0.1, so a target lost just afterwards does not
            // end the state until that has run down.
            if (DecisionCooldown <= 0) StateStage = STATUS.Exit;
            return;
        }

        RenewPathIfDue();
        Body.SetAnimation(_attackCooldown <= 0 ? AttackingAnimation : IdleAnimation);
        if (_attackCooldown <= 0)
        {
            Body.Attack();
            (_attackCooldown, DecisionCooldown) = (Body.AttackCooldown, SecondsToStayAfterAttack);
        }

        TurnTowardsTarget(deltaTime);
    }

    protected override void Exit()
    {
        StopAttacking();
        base.Exit();
    }
}
