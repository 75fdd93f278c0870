/*
 * Passes one character's tuning record, keys, team, layer, material and limb tags to the
 * components of its ragdoll. WhenCreated settles whether the agent stays on, and WhenStarted runs
 * the Set methods once, each pushing values into the parts listed in the fields. Those fields
 * therefore have to be filled before the character starts. Afterwards the force components work by
 * themselves on what they were given, and the controller only answers questions about its team and
 * tuning.
 */
namespace Quarnell.Tumblewick;

/// <summary>The root of a ragdoll. When it starts it hands its tuning, its keys and its team to the parts.</summary>
public sealed class CharacterController : Component
{
    /// <summary>Its y and z are the height and depth at which the character is spawned.</summary>
    public Vector3 desiredStartPosition;

    /// <summary>Only the first character of each side has an agent, which steers both.</summary>
    public BehaviourParameters? mlBehaviourParameters;

    internal CharacterDataObject _characterDataObject = null!;

    internal GroundNormalForce? _standingForce;
    internal OnInputForce _standingForceBonusOnMove = null!;
    internal GroundNormalForce[] _rollerBladeDownForces = [];
    internal GroundTangentForce _pushbackForceOnMove = null!;
    internal OnInputRotate[] _rollerbladeAngularVelocities = [];
    internal OnInputImpulse _jumpForce = null!;
    internal OnInputRotate _airRotationVelocity = null!;
    internal OnInputTorque[] _leftLegTorquesOnJump = [], _rightLegTorquesOnJump = [];
    internal OnInputTorque[] _leftArmTorquesOnJump = [], _rightArmTorquesOnJump = [];
    internal GroundTangentForce _airMovementForce = null!;

    internal CollisionForce[] _legHitForces = [], _armHitForces = [], _weaponHitForces = [];
    internal CollisionForce[] _headHitForces = [], _bodyHitForces = [];

    internal CharacterScaler? _characterScaler;
    internal GravityScaler? _gravityScaler;
    internal JumpEffect _jumpEffect = null!;

    internal Key _keyLeft, _keyRight, _keyUp;
    internal int _layer;
    internal SceneObject[] _parts = [];
    internal Material? _material;
    internal Renderer[] _meshRenderers = [];
    internal string _limbTag = "";
    internal SceneObject[] _limbs = [];
    internal int _team;
    internal ClothesSwapper? _clothesSwapper;
    internal SceneObject _head = null!, _rollerBlade = null!;
    internal MatchAgent? _matchAgent;

    /// <summary>1 for blue, 2 for red.</summary>
    public int GetTeam() => _team;

    public CharacterDataObject GetCharacterDataObject() => _characterDataObject;

    /// <summary>
    /// The getters answer from the new record at once, but the parts keep the old values until
    /// SetData runs.
    /// </summary>
    public void SetCharacterDataObject(CharacterDataObject record) => _characterDataObject = record;

    public bool CanFly() => _characterDataObject.canFly;

    /// <summary>
    /// Both heights are local, so the difference means something only while head and skate share a
    /// parent.
    /// </summary>
    public float GetCharacterHeight() => _head.Transform.LocalPosition.Y - _rollerBlade.Transform.LocalPosition.Y;

    /// <summary>
    /// Adds the leap's impulse to the force of the held push, as they stand in the record and
    /// without massFactor.
    /// </summary>
    public float GetCharacterTotalJumpForce() => _characterDataObject.jumpForce + _characterDataObject.jumpAfterForce;

    public float GetCharacterSpeed() => _characterDataObject.rollerbladeAngularVelocity;

    /// <summary>
    /// Copies values into the parts, so it must follow any change of the record. SetScale
    /// multiplies, so each further call scales the character again.
    /// </summary>
    public void SetData()
    {
        var data = _characterDataObject;
        TuneSkating(data, data.massFactor);
        TuneJumping(data, data.massFactor);
        TuneHits(_legHitForces, data.minLegForce, data.maxLegForce, data.legForceMultiplier);
        TuneHits(_armHitForces, data.minHandForce, data.maxHandForce, data.handForceMultiplier);
        TuneHits(_weaponHitForces, data.minWeaponForce, data.maxWeaponForce, data.weaponForceMultiplier);
        TuneHits(_headHitForces, data.minHeadForce, data.maxHeadForce, data.headForceMultiplier);
        TuneHits(_bodyHitForces, data.minBodyForce, data.maxBodyForce, data.bodyForceMultiplier);
        _characterScaler?.SetScale(data.scale);
        _gravityScaler?.SetGravityScale(data.gravityScale);
        _clothesSwapper?.SetMeshesForTeam(_team);
    }

    public void SetKeys()
    {
        // Steering parts need both keys because they choose a direction, and jumping parts need
        // only the up key. A new part that listens to input has to join one of these lists to
        // receive its keys.
        SteeringListener[] steered =
        [
            _standingForceBonusOnMove, _airRotationVelocity, _pushbackForceOnMove, _airMovementForce,
            .. _rollerbladeAngularVelocities,
        ];
        foreach (var listener in steered) listener.SetKeys(_keyLeft, _keyRight);

        JumpListener[] jumping =
        [
            _jumpForce, _jumpEffect,
            .. _leftLegTorquesOnJump, .. _rightLegTorquesOnJump, .. _leftArmTorquesOnJump, .. _rightArmTorquesOnJump,
        ];
        foreach (var listener in jumping) listener.SetKeys(_keyUp);
    }

    public void SetLayer()
    {
        foreach (var part in _parts) part.Layer = _layer;
    }

    public void SetMaterial()
    {
        foreach (var renderer in _meshRenderers) renderer.Material = _material;
    }

    public void SetLimbTags()
    {
        foreach (var limb in _limbs) limb.Tag = _limbTag;
    }

    /// <summary>
    /// Multiplies the mass already on each body, so a second call would apply the factor twice.
    /// </summary>
    public void SetLimbMasses()
    {
        foreach (var limb in _limbs) limb.Get<Body2D>().Mass *= _characterDataObject.massFactor;
    }

    protected override void WhenCreated()
    {
        var match = GameManager.Instance;
        // With two players both agents go off. With one player blue's goes off and red's stays. In
        // training without two players both stay. The team must already be set here, before
        // WhenStarted.
        if (match.is2PMode || (_team == 1 && !match.useMLTrainingMode)) _matchAgent?.Enabled = false;
    }

    // The root starts before its parts, so they start tuned.
    protected override void WhenStarted()
    {
        SetData();
        SetKeys();
        SetLayer();
        SetMaterial();
        // Tags and masses must both be in place before the jump part starts, because
        // OnInputImpulse then adds up the limbs that belong to a team and divides by that sum at
        // each jump. If a massFactor of 2 came after, the ratio would be 2 and the jump twice as
        // strong as tuned.
        SetLimbTags();
        SetLimbMasses();
    }

    /// <summary>
    /// Forces take massFactor because the limbs' masses do: twice the force on twice the mass gives
    /// the same acceleration. Spin is set as a velocity, which does not depend on mass, so it is
    /// passed on unchanged.
    /// </summary>
    private void TuneSkating(CharacterDataObject data, float massFactor)
    {
        _standingForce?.SetForce(data.standingForce * massFactor);
        _standingForceBonusOnMove.SetForce(data.standingForceBonusOnMove * massFactor);
        _pushbackForceOnMove.SetForce(data.pushbackForceOnMove * massFactor);
        // The sign comes from the record: a negative value presses the skates onto the ground, a
        // positive one lifts them.
        foreach (var press in _rollerBladeDownForces) press.SetForce(data.rollerBladeDownForce * massFactor);
        foreach (var wheel in _rollerbladeAngularVelocities) wheel.SetAngularVelocity(data.rollerbladeAngularVelocity);
    }

    private void TuneJumping(CharacterDataObject data, float massFactor)
    {
        // The second force is the weaker leap for when no main sensor is down but one of the
        // alternative ones is.
        _jumpForce.SetForces(data.jumpForce * massFactor, data.jumpAlternativeForce * massFactor);
        _jumpForce.SetAfterImpulseForce(data.jumpAfterForce * massFactor);
        _jumpForce.SetCanFly(data.canFly);
        _airRotationVelocity.SetAngularVelocity(data.airRotationVelocity);
        _airMovementForce.SetForce(data.airMovementForce * massFactor);
        foreach (var kick in _leftLegTorquesOnJump) kick.SetTorque(data.leftLegTorqueOnJump * massFactor);
        foreach (var kick in _rightLegTorquesOnJump) kick.SetTorque(data.rightLegTorqueOnJump * massFactor);
        foreach (var swing in _leftArmTorquesOnJump) swing.SetTorque(data.leftArmTorqueOnJump * massFactor);
        foreach (var swing in _rightArmTorquesOnJump) swing.SetTorque(data.rightArmTorqueOnJump * massFactor);
    }

    /// <summary>
    /// Each kind of limb has its own range and multiplier, while the settings for detaching joints
    /// and for special effects are the same for all. massFactor is left out here, so a heavier
    /// character's hit settings stay as the record has them.
    /// </summary>
    private void TuneHits(CollisionForce[] hits, float minForce, float maxForce, float multiplier)
    {
        var data = _characterDataObject;
        foreach (var hit in hits)
        {
            hit.SetDataValues(minForce, maxForce, multiplier, data.forceNeededToDetachJoints, data.chanceToDetachJoints,
                data.showWeaponSpecialEffects, data.jointsCanBeDetached);
        }
    }
}
