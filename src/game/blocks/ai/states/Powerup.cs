/*
 * Each update sets the object's scale to the original plus an amount read from the body's curve at
 * the elapsed share of PowerUpTime. When the time is up, the body resets the scale and the state
 * exits; Exit then writes the original scale itself as well.
 */
namespace Quarnell.Blocks.StateAI;

/// <summary>Swells along the body's curve, then goes back to its size.</summary>
public sealed class Powerup(IPoweruppingAI body, Action? onExit, Action? onEnter) : AIState(body, onExit, onEnter)
{
    /// <summary>
    /// Compared with a squared length, so it stands for a change of about 0.32.
    /// </summary>
    private const float NoticedSquaredChange = 0.1f;

    private float _powerupTimer;
    private Vector3 _originalScale = body.AIObject.Transform.LocalScale;
    private Vector3 _addedScale;

    public override void UpdateTimers(float deltaTime)
    {
        base.UpdateTimers(deltaTime);
        _powerupTimer += deltaTime;
    }

    protected override void Enter()
    {
        body.SetAnimation(IdleAnimation);
        base.Enter();
    }

    protected override void Update(float deltaTime)
    {
        // Tested before the division below, so a PowerUpTime of zero ends the state here and is
        // never divided by.
        if (_powerupTimer >= body.PowerUpTime)
        {
            body.ResetScaling(_originalScale);
            StateStage = STATUS.Exit;
            return;
        }

        var changeFromOutside = body.AIObject.Transform.LocalScale - (_originalScale + _addedScale);
        if (changeFromOutside.LengthSquared() > NoticedSquaredChange) _originalScale -= changeFromOutside;

        // The same amount goes on all three axes: 1 second into 4 reads the curve at 0.25, and a
        // result of 0.5 turns a scale of 1 into 1.5.
        _addedScale = new Vector3(body.ScalingCurve.Evaluate(_powerupTimer / body.PowerUpTime));
        body.AIObject.Transform.LocalScale = _originalScale + _addedScale;
    }

    protected override void Exit()
    {
        body.StopAnimation(IdleAnimation);
        body.AIObject.Transform.LocalScale = _originalScale;
        base.Exit();
    }
}
