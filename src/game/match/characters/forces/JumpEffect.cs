/*
 * Spawns a short-lived dust effect at the ground below when the jump key is pressed, a sensor is
 * down and the pause since the last dust is over.
 */
namespace Quarnell.Tumblewick;

/// <summary>Raises dust where its character leaves the ground.</summary>
public sealed class JumpEffect : JumpListener
{
    private const float DustSeconds = 1.1f, DustHeight = 0.1f;

    internal SceneObject _jumpEffectPrefab = null!;
    internal Grounded[] _groundedObjects = [];
    internal float _timer = 0.5f;

    private float _startTime;

    public bool CanPlayEffect() => Time.Game - _startTime >= _timer;

    protected override void EachPhysicsStep()
    {
        // The ray comes last, so it is cast only when the other tests pass. It also supplies the
        // point where the dust goes.
        if (!IsPressed || !CanPlayEffect() || !Grounded.Any(_groundedObjects) || !GroundProbe.Cast(Transform, out var hit)) return;

        var dust = _jumpEffectPrefab.Spawn(new Vector3(hit.Point.X, hit.Point.Y + DustHeight, 0));
        dust.DestroyAfter(DustSeconds);
        foreach (var child in dust.ChildSpan) child.Find<ParticleEmitter>()?.Play();
        _startTime = Time.Game;
    }
}
