/*
 * Runs a charge in stages, chosen by _chargeLoadTimer and two flags: turn to the target, brace,
 * set off, then run until the body is told EndCharge. StartedCharging holds from Enter to Exit,
 * Charging only from Brace onwards. The constructor already sets the agent's stopping distance to
 * zero and only Exit restores it, so a state that is built has to be exited as well.
 */
namespace Quarnell.Blocks.StateAI;

/// <summary>Takes aim, holds still for a moment, then runs. It never leaves by itself: the body ends it.</summary>
public sealed class ChargeAndAttack : PursuitState<IChargingAndAttackingAI>
{
    private const float SecondsHeldStill = 0.25f;
    private const float ArrivalDistance = 0.1f;

    private readonly float _oldStoppingDistance;
    private float _chargeLoadTimer;
    /// <summary>
    /// Negative means that no distance has been read yet; the first reading in Run replaces it.
    /// </summary>
    private float _oldRemainingDistance = -1;
    private bool _chargeAndMove;

    public ChargeAndAttack(IChargingAndAttackingAI body, Action? onExit) : base(body, onExit)
    {
        _chargeLoadTimer = body.ChargeLoadTime;
        (_oldStoppingDistance, body.Agent.StoppingDistance) = (body.Agent.StoppingDistance, 0);
    }

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _chargeLoadTimer -= deltaTime;
    }

    protected override void Enter()
    {
        base.Enter();
        Body.SetAnimation(IdleAnimation);
        Body.SetActorSpeed(0);
        (Body.Charging, Body.StartedCharging) = (false, true);
        LetAgentTurn(false);
    }

    protected override void Update(float deltaTime)
    {
        // One stage runs per update, and bracing is tested first, so even a long frame that takes
        // the timer below zero braces before it sets off. With a load time of 1 second the body
        // turns for 0.75 seconds, holds its aim for 0.25 and then runs.
        if (!Body.Charging && _chargeLoadTimer <= SecondsHeldStill) Brace();
        else if (_chargeAndMove) Run();
        else if (!Body.Charging) TurnTowardsTarget(deltaTime);
        else if (_chargeLoadTimer <= 0) SetOff();
    }

    protected override void Exit()
    {
        Body.Agent.StoppingDistance = _oldStoppingDistance;
        Body.SetActorSpeed(Body.NormalSpeed);
        Body.Charging = false;
        StopAttacking();
        Body.StartedCharging = false;
        base.Exit();
    }

    private void Brace()
    {
        Body.Charging = true;
        Body.StopAnimation(IdleAnimation);
        Body.StartCharge();
    }

    private void SetOff()
    {
        _chargeAndMove = true;
        Body.SetActorSpeed(Body.ChargeSpeed);
        Body.SetAnimation(AttackingAnimation);
        Body.DoCharge();
    }

    private void Run()
    {
        if (!Body.Agent.IsPathPending)
        {
            var remaining = Body.Agent.RemainingDistance;
            if (_oldRemainingDistance < 0) _oldRemainingDistance = remaining;
            // The distance should only shrink: 3.0 followed by 3.2 ends the charge, as does
            // anything under 0.1, while an unchanged distance lets it go on.
            var pathGrew = remaining > _oldRemainingDistance;
            if (pathGrew || remaining < ArrivalDistance) Body.EndCharge();
            else _oldRemainingDistance = remaining;
        }

        // Tried in every running update, even while the path is pending; a true result ends the
        // charge.
        if (Body.Attack()) Body.EndCharge();
    }
}
