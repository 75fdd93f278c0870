namespace Quarnell.Blocks.StateAI;

/// <summary>Declared for walking to a point; the block does not implement it.</summary>
public sealed class Move : AIState
{
    public Move(IMovingAI body, Transform target, Action? onExit) : base(body, onExit) { }

    protected override void Update(float deltaTime) => throw new NotImplementedException();
}
