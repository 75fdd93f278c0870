using Quarnell.Blocks.StateAI;

namespace Quarnell.Blocks.Sandbox;

/// <summary>Chases its target, rests when it has caught it, and sets off again once the target has got away.</summary>
public sealed class SandboxChaser : BasicAI
{
    internal AIBaseController _controller = null!;
    internal float _getawayDistance;

    public override void CaughtTarget()
    {
        Halt();
        base.CaughtTarget();
    }

    protected override void WhenStarted()
    {
        Initialize(_controller);
        CurrentState = new Idle(this);
        Enable();
    }

    protected override void EachFrame()
    {
        if (CurrentState is not Idle || GetDistanceToTarget() < _getawayDistance) return;
        Resume();
        InterruptWithState(new StateAI.Chase(this, onExit: null));
    }
}
