/*
 * The Powerup and Dead states work through these contracts: they read the duration, curve, corpse
 * and effect, and call ResetScaling or Die once their time is up.
 */
namespace Quarnell.Blocks.StateAI;

public interface IPoweruppingAI : IAIBase, IAnimating
{
    float PowerUpTime { get; }

    Curve ScalingCurve { get; }

    void ResetScaling(Vector3 scale);
}

public interface IKillableAI : IAIBase, IAnimating
{
    event Action<IKillableAI>? OnDeath;

    event Action<IKillableAI>? OnClearAssets;

    SceneObject Corpse { get; }

    SceneObject? PersistentDeathEffect { get; }

    SceneObject Renderers { get; }

    void Die();

    void ClearAssets();
}
