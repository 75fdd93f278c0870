namespace Quarnell.Tumblewick;

/// <summary>The tuning of one character at one upgrade level. Shared, and never written while the game runs.</summary>
public sealed class CharacterDataObject : Asset
{
    public CharacterId characterId;
    public int upgradeLevel;
    public Rarity rarity;

    public float standingForce;
    public float standingForceBonusOnMove;
    public float rollerBladeDownForce;
    public float pushbackForceOnMove;
    public float rollerbladeAngularVelocity;

    public float jumpForce;
    public float jumpAfterForce;
    public float jumpAlternativeForce;

    // Left and right as on screen, for both teams.
    public float leftLegTorqueOnJump, rightLegTorqueOnJump, leftArmTorqueOnJump, rightArmTorqueOnJump;

    public float airRotationVelocity;
    public float airMovementForce;
    public bool canFly;

    public float minLegForce, maxLegForce, legForceMultiplier;
    public float minHandForce, maxHandForce, handForceMultiplier;
    public float minWeaponForce, maxWeaponForce, weaponForceMultiplier;
    public bool showWeaponSpecialEffects;
    public float minHeadForce, maxHeadForce, headForceMultiplier;
    public float minBodyForce, maxBodyForce, bodyForceMultiplier;

    public float scale = 1;
    public float gravityScale;

    /// <summary>Multiplies the limbs' masses and every force that moves them, so it tells only when bodies meet.</summary>
    public float massFactor = 1;

    public bool jointsCanBeDetached;
    public float forceNeededToDetachJoints;
    public float chanceToDetachJoints;
}
