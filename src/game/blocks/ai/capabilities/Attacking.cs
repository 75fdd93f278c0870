/*
 * Declares what a state can ask of a body that attacks, in contracts that build on IAIBase and
 * IAnimating. Chasing, charging and sniping extend the attack on a target, while a separate branch
 * attacks a given point.
 */
namespace Quarnell.Blocks.StateAI;

public interface IAttackingAI : IAIBase, IAnimating
{
    Transform AttackTarget { get; }

    float AttackCooldown { get; }

    bool IsInAttackRange(Vector3 position, float distance);

    bool IsInAngleOfAttack(Vector3 position);

    /// <summary>True when the attack lands.</summary>
    bool Attack();
}

/// <summary>
/// Adds no members, but lets a state demand both abilities through one type.
/// </summary>
public interface IAttackingAndChasingAI : IChasingAI, IAttackingAI;

public interface IChargingAndAttackingAI : IChasingAI, IAttackingAI
{
    float ChargeDistance { get; }

    float ChargeSpeed { get; }

    float ChargeLoadTime { get; }

    float NormalSpeed { get; }

    bool Charging { get; set; }

    bool StartedCharging { get; set; }

    void StartCharge();

    void EndCharge();

    void DoCharge();
}

public interface ISnipingAndAttackingAI : IAttackingAI, IChasingAI
{
    float LockAndFireTimer { get; }

    float SnipeTimer { get; }

    void Sniped();
}

/// <summary>
/// Not an IAttackingAI, so a test for that type does not match on this contract alone.
/// </summary>
public interface IAttackingWihtoutTargetAI : IAIBase, IAnimating
{
    float AttackCooldown { get; }

    bool Attack(Vector3 attackPoint);
}

public interface IMultiAttackingAI : IAttackingWihtoutTargetAI
{
    Vector3[] AttackDirections { get; }
}
