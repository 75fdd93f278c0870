namespace Quarnell.Blocks.StateAI;

public interface IAIState
{
    event Action? OnEnter;

    event Action? OnExit;

    event Action? OnUpdate;

    event Action? OnInterrupt;

    string StateName { get; set; }

    STATUS StateStage { get; set; }

    IAIBase IAIBase { get; set; }

    IAIState? NextState { get; set; }

    float DecisionCooldown { get; set; }

    IAIState? InterruptState { get; set; }

    /// <summary>Takes one step, and gives the state that takes the next: itself, until it leaves.</summary>
    IAIState? Process(float deltaTime);

    void UpdateTimers(float deltaTime);

    /// <summary>Hands over to another state at the next step.</summary>
    void DoInterrupt(IAIState newState);
}
