/*
 * Steps one state of an AI body through its stages, one Process call at a time. A new state starts
 * at Enter, the first value of STATUS, and goes on to Update within the same call. It ends when
 * StateStage becomes Exit: Process then runs Exit and hands back NextState, which the body steps
 * from its next call on.
 */
namespace Quarnell.Blocks.StateAI;

/// <summary>One thing that a body is doing. A state serves one run: it enters, updates, leaves, and is not used again.</summary>
public abstract class AIState(IAIBase aiBase, Action? onExit = null, Action? onEnter = null, Action? onUpdate = null, Action? onInterrupt = null)
    : IAIState
{
    protected const string IdleAnimation = "isIdle";
    protected const string MovingAnimation = "isMoving";
    protected const string AttackingAnimation = "isAttacking";
    protected const string DeadAnimation = "isDead";

    public event Action? OnEnter = onEnter;

    /// <summary>Not raised when an interrupt ends the state.</summary>
    public event Action? OnExit = onExit;

    public event Action? OnUpdate = onUpdate;

    public event Action? OnInterrupt = onInterrupt;

    /// <summary>The name of its class, unless it is given another.</summary>
    public string StateName { get => field ??= GetType().Name; set; }

    public STATUS StateStage { get; set; }

    public IAIBase IAIBase { get; set; } = aiBase;

    public IAIState? NextState { get; set; }

    public float DecisionCooldown { get; set; }

    public IAIState? InterruptState { get; set; }

    public IAIState? Process(float deltaTime)
    {
        // Checked first, because an interrupt moves the stage to Exit: Enter and Update are
        // skipped, and this same call returns the new state.
        if (StateStage == STATUS.Interrupt) Interrupt();
        if (StateStage == STATUS.Enter) Enter();
        if (StateStage == STATUS.Update) Update(deltaTime);
        if (StateStage != STATUS.Exit) return this;

        Exit();
        return NextState;
    }

    /// <summary>
    /// A second request before the next step replaces the first.
    /// </summary>
    public virtual void DoInterrupt(IAIState newState) => (StateStage, InterruptState) = (STATUS.Interrupt, newState);

    public virtual void UpdateTimers(float deltaTime) => DecisionCooldown -= deltaTime;

    protected virtual void Enter()
    {
        // Set before the handlers run, so that a stage set by one of them is not overwritten.
        StateStage = STATUS.Update;
        OnEnter?.Invoke();
    }

    protected virtual void Update(float deltaTime) => OnUpdate?.Invoke();

    protected virtual void Exit()
    {
        if (InterruptState is null) OnExit?.Invoke();
    }

    protected virtual void Interrupt()
    {
        (StateStage, NextState) = (STATUS.Exit, InterruptState);
        OnInterrupt?.Invoke();
    }
}
