/*
 * Lets the controller tick a body and states act on it without knowing its class; CurrentState has
 * no setter here, so a change is requested through InterruptWithState.
 */
namespace Quarnell.Blocks.StateAI;

/// <summary>A body that states can drive.</summary>
public interface IAIBase
{
    event Action<IAIBase>? OnDisabled;

    event Action<IAIBase>? OnEnabled;

    float DecisionCooldown { get; set; }

    bool Processed { get; set; }

    IAIState? CurrentState { get; }

    IAIBase? AI { get; }

    SceneObject AIObject { get; }

    Dictionary<string, float> Timers { get; }

    void UpdateTimers(float deltaTime);

    void Process(float deltaTime);

    void InterruptWithState(IAIState newState);

    void SetEffect(EnemyEffectType type, bool onOff);
}
