namespace Quarnell.Blocks.StateAI;

/// <summary>Follows the target until it is caught or gone. The body decides what comes of a catch.</summary>
public sealed class Chase(IChasingAI body, Action? onExit) : PursuitState<IChasingAI>(body, onExit)
{
    protected override void Enter()
    {
        base.Enter();
        Body.SetAnimation(MovingAnimation);
    }

    protected override void Update(float deltaTime)
    {
        if (!Body.CanChaseTarget()) StateStage = STATUS.Exit;
        else if (Body.IsTargetCaught()) Body.CaughtTarget();
        else RenewPathIfDue();
    }

    protected override void Exit()
    {
        Body.StopAnimation(MovingAnimation);
        base.Exit();
    }
}
