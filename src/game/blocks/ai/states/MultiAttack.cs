namespace Quarnell.Blocks.StateAI;

/// <summary>Attacks in all of the body's directions at once, and leaves at its second step.</summary>
public sealed class MultiAttack(IMultiAttackingAI body, Action? onExit) : AIState(body, onExit)
{
    private bool _attacked;

    protected override void Enter()
    {
        base.Enter();
        body.SetAnimation(AttackingAnimation);
        foreach (var direction in body.AttackDirections) body.Attack(body.AIObject.Transform.Position + direction.Normalised());
    }

    protected override void Update(float deltaTime)
    {
        if (_attacked) StateStage = STATUS.Exit;
        _attacked = true;
    }

    protected override void Exit()
    {
        body.StopAnimation(AttackingAnimation);
        base.Exit();
    }
}
