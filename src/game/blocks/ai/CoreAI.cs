/*
 * Holds the current state of an AI body and passes the controller's ticks on to it. Initialize
 * ties OnEnabled and OnDisabled to the controller, so it must come before Enable, which registers
 * the body, and Disable, which asks for its removal. In each tick the controller calls
 * UpdateTimers and then, if AIObject is active in the hierarchy, Process, which keeps whatever
 * state the old one hands back.
 */
namespace Quarnell.Blocks.StateAI;

/// <summary>The base of an AI body. Its scene gives it a controller and a first state, then calls <see cref="Enable"/>.</summary>
public class CoreAI : Component, IAIBase
{
    public string _currentStateName = "";

    internal SceneObject _aiObject = null!;
    internal EnemyEffects _effects = null!;

    public event Action<IAIBase>? OnDisabled;

    public event Action<IAIBase>? OnEnabled;

    public SceneObject AIObject => _aiObject;

    public float DecisionCooldown { get; set; }

    public bool Processed { get; set; }

    public bool IgnoreInterrups { get; set; }

    /// <summary>None after a state has left without a next one: the body then rests until it is given another.</summary>
    public IAIState? CurrentState { get; set; }

    public IAIBase? AI { get; private set; }

    public Dictionary<string, float> Timers { get; } = [];

    public bool Initialized { get; private set; }

    public virtual void Initialize(AIBaseController controller) => CoreInitialization(controller);

    public void Enable() => OnEnabled?.Invoke(this);

    public void Disable() => OnDisabled?.Invoke(this);

    public virtual void Process(float deltaTime)
    {
        if (CurrentState is null) return;
        Processed = true;
        CurrentState = CurrentState.Process(deltaTime);
        _currentStateName = CurrentState?.StateName ?? "";
    }

    public virtual void UpdateTimers(float deltaTime) => CurrentState?.UpdateTimers(deltaTime);

    /// <summary>
    /// A request made while IgnoreInterrups is set is dropped, not kept for later. A resting body
    /// takes the new state at once; otherwise the current state hands over in its next Process
    /// call.
    /// </summary>
    public void InterruptWithState(IAIState newState)
    {
        if (IgnoreInterrups) return;
        if (CurrentState is null) CurrentState = newState;
        else CurrentState.DoInterrupt(newState);
    }

    public virtual void SetTimer(string timer, float time) => Timers[timer] = time;

    /// <summary>
    /// Gives 0 for a timer that was never set, just as for one set to 0.
    /// </summary>
    public virtual float GetTimer(string timer) => Timers.GetValueOrDefault(timer);

    public virtual void SetEffect(EnemyEffectType type, bool onOff) => _effects.SetEffect(type, onOff);

    protected void CoreInitialization(AIBaseController controller)
    {
        AI = this;
        // Assigned, not added: earlier subscribers are lost, so others must subscribe after this.
        OnEnabled = controller.AddAI;
        OnDisabled = controller.RemoveAI;
        Initialized = true;
    }

    protected virtual void ClearCallbacks() => OnEnabled = OnDisabled = null;

    protected override void WhenDestroyed() => ClearCallbacks();
}
