/*
 * Turns a limb's contact with the ball into a kick. GiveImpactForceBasedOnPosition slows the ball,
 * aims from the limb through it with a lean towards the goal, and lets GiveImpactForce bring the
 * strength into range and apply it. Special effects, if switched on, start just before the
 * impulse.
 */
namespace Quarnell.Tumblewick;

public sealed partial class CollisionForce
{
    private const float SpeedKeptByBall = 0.15f;
    private const float LowBallHeight = 2;
    private const float PushTowardsGoal = 0.5f;
    private const float BackwardsShare = 0.3f;

    internal ParticleEmitter[] _specialHitEffects = [];
    internal SceneObject _modelToScale = null!;

    private Routine? _scaleBiggerCoroutine;

    /// <param name="side">+1 for blue, which plays to the right; -1 for red.</param>
    public void GiveImpactForceBasedOnPosition(in Contact contact, int side)
    {
        var ball = contact.Other.Body!;
        // Most of the old speed goes first, so the kick decides the ball's course.
        ball.Velocity *= SpeedKeptByBall;

        var direction = ball.Position - _rigidBody2D.Position;
        // A low ball gets a fixed upward part, so it is lifted even when the limb is above it.
        if (ball.Position.Y < LowBallHeight) direction.Y = Dice.Range(0.4f, 0.6f);
        direction.X += PushTowardsGoal * side;

        ShowSpecialEffect(contact);
        GiveImpactForce(direction, ball, _forceMultiplier * contact.Speed, side);
    }

    private void GiveImpactForce(Vector2 direction, Body2D ball, float amount, int side)
    {
        // Scaling both axes together keeps the direction. With a minimum of 100, a strength of 50
        // grows in eight steps to about 107; with a maximum of 100, 250 shrinks in nine to about
        // 97.
        var impulse = direction * amount;

        // No number of small steps would bring nothing up to the minimum.
        if (impulse.Length() is 0 or float.NaN or float.PositiveInfinity) return;
        while (impulse.Length() > _maxForce) impulse *= 0.9f;
        while (impulse.Length() is > 0 and var strength && strength < _minForce) impulse *= 1.1f;

        // Cut after the limits, so a kick towards one's own goal may end below the minimum. Height
        // is untouched.
        if (direction.X * side < 0) impulse.X *= BackwardsShare;
        ball.AddImpulse(impulse);
    }

    private void ShowSpecialEffect(in Contact contact)
    {
        if (!_showSpecialEffects || _specialHitEffects.Length == 0) return;
        foreach (var effect in _specialHitEffects) effect.Play();
        contact.Other.Get<BallEffectController>().EnableFireTrail();
        VirtualCameraShakeManager.Instance.ShakeCamera(5, 0.5f);
        TumblewickAudioManager.Instance.PlayBallSFX(BallSFX.KickFlame);
        // Two routines at once would pull the same scale in different directions.
        _scaleBiggerCoroutine?.Stop();
        _scaleBiggerCoroutine = Run(ScaleBigger());
    }

    private IEnumerator<Wait> ScaleBigger()
    {
        var model = _modelToScale.Transform;
        yield return Wait.For(model.ChaseScale(new(2), rate: 20, realTime: false));
        yield return Wait.For(model.SettleScale(rate: 15, [0.6f, 1], realTime: false));
    }
}
