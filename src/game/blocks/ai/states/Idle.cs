/*
 * Plays the idle animation from Enter to Exit; it overrides no Update, so nothing here ends it.
 */
namespace Quarnell.Blocks.StateAI;

/// <summary>Stands until it is interrupted.</summary>
public sealed class Idle(IIdlingAI body) : AIState(body)
{
    protected override void Enter()
    {
        base.Enter();
        body.SetAnimation(IdleAnimation);
    }

    protected override void Exit()
    {
        body.StopAnimation(IdleAnimation);
        base.Exit();
    }
}
