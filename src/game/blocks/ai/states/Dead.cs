/*
 * Enter detaches the corpse so that it lies in the world on its own, and Update waits for the
 * timer, puts it back under the body's object and calls Die. The stage then stays at Update, where
 * _end turns further updates into nothing.
 */
namespace Quarnell.Blocks.StateAI;

/// <summary>Leaves a corpse lying for two seconds, then tells the body to die. No interrupt brings it back.</summary>
public sealed class Dead(IKillableAI body) : AIState(body)
{
    private const float JustAboveGround = 0.001f;

    private float _deathTimer = 2;
    private bool _end;

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _deathTimer -= deltaTime;
    }

    protected override void Enter()
    {
        base.Enter();
        body.SetAnimation(DeadAnimation);
        body.Corpse.SetActive(true);
        PutCorpseUnder(null);
        if (body.PersistentDeathEffect.IfAlive() is not { } mark) return;

        mark.SetActive(true);
        // Unlike the corpse, the mark is not put back under the body later.
        mark.SetParent(null, keepWorldPose: true);
        mark.Transform.Position = mark.Transform.Position with { Y = JustAboveGround };
    }

    protected override void Update(float deltaTime)
    {
        // The timer goes on falling below zero, so it is _end that limits Die to one call.
        if (_end || _deathTimer > 0) return;
        body.StopAnimation(DeadAnimation);
        PutCorpseUnder(body.AIObject);
        body.Die();
        _end = true;
    }

    protected override void Interrupt() => StateStage = STATUS.Update;

    protected override void Exit()
    {
        PutCorpseUnder(body.AIObject);
        base.Exit();
    }

    private void PutCorpseUnder(SceneObject? parent)
    {
        body.Corpse.SetParent(parent, keepWorldPose: true);
        // Keeping the world pose can rewrite the local scale to make up for a scaled parent, so it
        // is set to one after the move, not before.
        body.Corpse.Transform.LocalScale = Vector3.One;
    }
}
