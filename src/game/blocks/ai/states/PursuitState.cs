/*
 * Holds the path cooldown and the switch between the agent's turning and the state's own. A
 * deriving state that turns the body calls LetAgentTurn(false) first and has to give the turning
 * back on exit, by StopAttacking or LetAgentTurn(true).
 */
namespace Quarnell.Blocks.StateAI;

/// <summary>What the states that go after a target share: renewing the path now and then, and taking over the turning.</summary>
public abstract class PursuitState<TBody>(TBody body, Action? onExit) : AIState(body, onExit) where TBody : IChasingAI
{
    private const float SecondsBetweenPaths = 0.1f;

    private float _chaseCooldown;

    protected TBody Body => (TBody)IAIBase;

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _chaseCooldown -= deltaTime;
    }

    protected void RenewPathIfDue()
    {
        // A pending path is left to finish, and requests come at most about ten times a second.
        if (Body.Agent.IsPathPending || _chaseCooldown > 0) return;
        Body.MoveTowardsTarget();
        _chaseCooldown = SecondsBetweenPaths;
    }

    protected void TurnTowardsTarget(float deltaTime) => Body.TurnTowardsTarget(deltaTime, Body.Agent.AngularSpeed);

    protected void LetAgentTurn(bool turns)
    {
        // The other helpers use Agent without this check, so they count on a body that has one.
        if (Body.HasAgent) Body.Agent.TurnsItself = turns;
    }

    protected void StopAttacking()
    {
        Body.StopAnimation(IdleAnimation);
        Body.StopAnimation(AttackingAnimation);
        LetAgentTurn(true);
    }
}
