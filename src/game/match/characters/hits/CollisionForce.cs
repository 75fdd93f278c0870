/*
 * Sorts a limb's contacts by the tag and team of what it met. WhenContactBegins either kicks the
 * ball or passes the speed of an opponent's limb to TakeHit, which plays a graded sound and may
 * call ShowBloodAndExplodeLimb. That switches off the hinge and runs Loosen on this limb and its
 * connected ones, where enabling a LimbExploder starts the flight. SetDataValues supplies the
 * thresholds and switches for these steps.
 */
namespace Quarnell.Tumblewick;

/// <summary>Turns a limb's contacts into play: it kicks the ball, and an opponent's limb may knock it off.</summary>
public sealed partial class CollisionForce : Component, IContactListener
{
    private static readonly string[] DetachableNames = ["Arm", "HEAD", "Weapon"];

    /// <summary>The parts that come off together with this one.</summary>
    internal SceneObject[] _connectedLimbs = [];

    internal ParticleEmitter? _bloodEffect;
    internal LimbExploder? _limbExploder;
    internal SceneObject? _glowEffect;

    private bool _showSpecialEffects;
    private Body2D _rigidBody2D = null!;
    private float _minForce = 50, _maxForce = 700, _forceMultiplier = 40;
    private bool _jointsCanBeDetached;
    private float _forceNeededToDetachJoint = 35, _chanceToDetachJoint = 0.1f;

    /// <summary>
    /// The cast drops the fraction: a speed of 12.9 gives 12.
    /// </summary>
    public static int GetImpactForce(in Contact contact) => (int)contact.Speed;

    /// <summary>
    /// Call it before WhenStarted if showSpecialEffects matters, because the glow is set from it
    /// there; the joint values are read afresh at each hit.
    /// </summary>
    public void SetDataValues(
        float minForce, float maxForce, float forceMultiplier, float forceNeededToDetachJoint, float chanceToDetachJoint,
        bool showSpecialEffects, bool jointsCanBeDetached)
    {
        (_minForce, _maxForce, _forceMultiplier) = (minForce, maxForce, forceMultiplier);
        (_forceNeededToDetachJoint, _chanceToDetachJoint) = (forceNeededToDetachJoint, chanceToDetachJoint);
        (_showSpecialEffects, _jointsCanBeDetached) = (showSpecialEffects, jointsCanBeDetached);
    }

    public IReadOnlyList<SceneObject> GetConnectedLimbs() => _connectedLimbs;

    public float GetForceNeededToDetachJoint() => _forceNeededToDetachJoint;

    public float GetChanceToDetachJoint() => _chanceToDetachJoint;

    public float GetMaxForce() => _maxForce;

    public float GetMinForce() => _minForce;

    public void WhenContactBegins(in Contact contact)
    {
        var team = Tags.TeamOfLimb(Object);
        var other = contact.Other.Object;
        if (team == 0) return;

        if (other.Tag == Tags.Ball)
        {
            if (!other.Get<IsBallColliding>().IsColliding()) GiveImpactForceBasedOnPosition(contact, side: team == 1 ? 1 : -1);
        }
        else if (Tags.TeamOfLimb(other) is not 0 and var otherTeam && otherTeam != team)
        {
            TakeHit(contact.Speed);
        }
    }

    public void ShowBloodAndExplodeLimb(Hinge joint)
    {
        // While the hinge is off, TakeHit returns early, so later hits cannot tear the same limb
        // off again.
        joint.Enabled = false;
        Loosen(Object, _limbExploder);
        foreach (var limb in _connectedLimbs) Loosen(limb, limb.Get<LimbExploder>());
        _bloodEffect?.Play();
        TumblewickAudioManager.Instance.PlayPlayerSFX(PlayerSFX.PlayerLimbOff);
    }

    protected override void WhenStarted()
    {
        _rigidBody2D = Get<Body2D>();
        _glowEffect?.SetActive(_showSpecialEffects);
    }

    private static void Loosen(SceneObject part, LimbExploder? flight)
    {
        (part.Layer, part.Tag) = (Layers.LooseLimb, Tags.LooseLimb);
        // Without a LimbExploder the part stays with the physics. With one, its body stops first,
        // or it would compete with the arc for the transform.
        if (flight is null) return;
        part.Get<Body2D>().Simulated = false;
        flight.Enabled = true;
    }

    private void TakeHit(float speed)
    {
        TumblewickAudioManager.Instance.PlayPlayerSFX(
            Impact.Grade(speed, PlayerSFX.PlayerCollisionLight, PlayerSFX.PlayerCollisionMedium, PlayerSFX.PlayerCollisionHard));

        // The threshold is exclusive: at 35, a speed of exactly 35 only makes the sound.
        if (!_jointsCanBeDetached || speed <= _forceNeededToDetachJoint || Find<Hinge>() is not { Enabled: true } joint) return;
        // A chance of 0.1 needs a roll above 0.9. The name match is case-sensitive.
        if (Dice.Value > 1 - _chanceToDetachJoint && DetachableNames.Any(Object.Name.Contains)) ShowBloodAndExplodeLimb(joint);
    }
}
