/*
 * Adds the forces, sensors and effects to a finished ragdoll and hands them to its
 * CharacterController. The constructor calls these methods once the parts, the controller and the
 * root exist, because they read all three. Most of the new components share the parts' Grounded
 * sensors: some watch just the wheels, others the whole body, and that choice decides when a force
 * counts as being on the ground.
 */
namespace Tumblewick.Content;

internal sealed partial class SkaterRig
{
    private const float FastestTumble = 720;

    /// <summary>Slower than usual, so that a lost limb lands on the pitch and not in the stand or the viewer's lap.</summary>
    private const float LooseLimbSpeed = 8;

    /// <summary>
    /// Front wheel first, an order that the controller's wheel arrays keep.
    /// </summary>
    private SceneObject[] Wheels => [FrontWheel, BackWheel];

    private Grounded[] WheelSensors => On<Grounded>(Wheels);

    /// <summary>
    /// Skips null parts, so a character without a weapon gives an empty array and not an error.
    /// Each remaining part must have a T.
    /// </summary>
    private static T[] On<T>(params IEnumerable<SceneObject?> parts) where T : Component =>
        [.. parts.OfType<SceneObject>().Select(part => part.Get<T>())];

    private void WireRoot()
    {
        // Team 1 is blue, slots 1 and 3, so those two slots get the same keys, as do 2 and 4.
        var isBlue = Figure.Team == 1;
        (Controller._keyLeft, Controller._keyRight, Controller._keyUp) =
            isBlue ? (Key.A, Key.D, Key.W) : (Key.LeftArrow, Key.RightArrow, Key.UpArrow);
        (Controller._team, Controller._layer, Controller._limbTag) = (Figure.Team, layer, isBlue ? Tags.BlueLimb : Tags.RedLimb);
        // Copies the parts in their final order, with the torso second. A part added to the rig
        // after this would not reach the controller.
        Controller._parts = Controller._limbs = [.. parts];
        (Controller._head, Controller._rollerBlade) = (Head, BackWheel);
        Controller._characterScaler = Root.Add(new CharacterScaler());
        Controller._gravityScaler = Root.Add(new GravityScaler { _rigidbodies = On<Body2D>(parts) });
        // HingeTo takes its limits as for a character that faces right, while Part mirrors only
        // place and angle. The flip is therefore set for red.
        Root.Add(new JointAngleFlipper { _joints = [.. Root.AllBelow<Hinge>()], _flip = !isBlue });
        Root.Add(new RootFollower { _torso = Body.Transform });
    }

    private void WireSkating()
    {
        // Any part that is down starts the righting, and it acts on the torso, so a character gets up even without its head.
        var anyPart = On<Grounded>(parts);
        Controller._standingForce = Body.Add(new GroundNormalForce { _groundedObjects = anyPart });
        Controller._rollerBladeDownForces =
            [.. Wheels.Select(wheel => wheel.Add(new GroundNormalForce { _groundedObjects = anyPart }))];

        Controller._rollerbladeAngularVelocities = [.. Wheels.Select(wheel => wheel.Add(new OnInputRotate()))];
        Controller._standingForceBonusOnMove = Body.Add(new OnInputForce { _groundedObjects = WheelSensors });
        Controller._pushbackForceOnMove = Head.Add(new GroundTangentForce { _groundedObjects = WheelSensors });
        Controller._airMovementForce =
            Body.Add(new GroundTangentForce { _groundedObjects = WheelSensors, _useOnGround = false, _useOnAir = true });
        // Watches all the parts, unlike the air movement above. A character on its back with its
        // wheels up still has a part on the ground here, but none there.
        Controller._airRotationVelocity =
            Body.Add(new OnInputRotate { _groundedObjects = anyPart, _rotateOnGround = false, _rotateOnAir = true });
        Body.Add(new AngularVelocityReducer { _rb2d = Body.Get<Body2D>(), _maxAngularVelocity = FastestTumble });
    }

    /// <summary>
    /// The rig knows its limbs as front and back, the controller as left and right. Facing right,
    /// the back limb is the left one; facing left, the pair is swapped.
    /// </summary>
    private void WireJumping()
    {
        // The two sensor lists split the parts without overlap: the 2 wheels, and the other 6, or
        // 7 with a weapon.
        Controller._jumpForce = Body.Add(new OnInputImpulse
        {
            _groundedObjects = WheelSensors,
            _alternativeGroundedObjects = On<Grounded>(parts.Except(Wheels)),
            _limbRigidbodies = On<Body2D>(parts),
        });
        Controller._jumpEffect =
            Body.Add(new JumpEffect { _groundedObjects = WheelSensors, _jumpEffectPrefab = PlayEffects.JumpDust });
        (Controller._leftLegTorquesOnJump, Controller._rightLegTorquesOnJump) = LeftAndRight(BackLeg, FrontLeg);
        (Controller._leftArmTorquesOnJump, Controller._rightArmTorquesOnJump) = LeftAndRight(BackArm, FrontArm);

        (OnInputTorque[], OnInputTorque[]) LeftAndRight(SceneObject back, SceneObject front) =>
            Figure.Facing > 0 ? (Fling(back), Fling(front)) : (Fling(front), Fling(back));

        // Adds a new component at each call, so fling a limb only once. The array is there because
        // the controller's fields hold arrays.
        OnInputTorque[] Fling(SceneObject limb) => [limb.Add(new OnInputTorque { _groundedObjects = WheelSensors })];
    }

    /// <summary>Red is dealt its policy at every kick-off. Blue's plays only in training mode.</summary>
    private void WireAgent()
    {
        var isBlue = Figure.Team == 1;
        // Blue takes the last of the opponents, wrapped in a MirroredPolicy. If there are none the
        // pattern doesn't match, and the policy is null, as it is for red until kick-off.
        Controller.mlBehaviourParameters = Body.Add(new BehaviourParameters
        {
            TeamId = isBlue ? 0 : 1,
            BranchSizes = [2, 2, 2],
            Policy = isBlue && PolicyLibrary.Opponents is [.., var hardest] ? new MirroredPolicy(hardest.MLModel) : null,
        });
        // Needs the parameters made just above. The constructor skips this method for slots 3 and
        // 4, so the rig sets neither field for them.
        Controller._matchAgent = Body.Add(new MatchAgent { _behaviourParameters = Controller.mlBehaviourParameters });
    }

    private void WireHits()
    {
        // The wheels count as legs, so a hit by a skate is tuned with the kicks.
        Controller._legHitForces = On<CollisionForce>(FrontLeg, BackLeg, FrontWheel, BackWheel);
        Controller._armHitForces = On<CollisionForce>(FrontArm, BackArm);
        Controller._weaponHitForces = On<CollisionForce>(Weapon);
        Controller._headHitForces = On<CollisionForce>(Head);
        Controller._bodyHitForces = On<CollisionForce>(Body);

        // Only these parts get an exploder, and it starts disabled; the torso, legs and wheels
        // have none.
        foreach (var hit in On<CollisionForce>(Head, FrontArm, BackArm, Weapon))
            hit._limbExploder = hit.Object.Add(new LimbExploder { _flySpeed = LooseLimbSpeed, Enabled = false });
        // The weapon is hinged to the front arm, so that arm's hits must know of it.
        if (Weapon is not null) FrontArm.Get<CollisionForce>()._connectedLimbs = [Weapon];
    }
}
