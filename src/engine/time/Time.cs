namespace Quarnell.Engine;

/// <summary>Game time, which the time scale slows and stops, and real time, which it does not. All in seconds.</summary>
public static class Time
{
    /// <summary>After a hitch, play moves on by this much at most instead of racing to catch up.</summary>
    public const float LongestFrame = 0.1f;

    private static float frameDelta;
    private static double lastFullLoad;

    // Counted in steps and not in seconds, so that a change to a shorter step does not release a burst of them.
    private static double stepsOwed;

    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The game time that one physics step covers. No steps are taken while it is 0.</summary>
    public static float PhysicsStep { get; set; } = 0.02f;

    /// <summary>The game time of this frame, or of this step inside a physics step.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Game => (float)ExactGame;

    /// <summary>Since the app started.</summary>
    public static float Real => (float)ExactReal;

    /// <summary>Game time since a scene was last loaded in place of all others.</summary>
    public static float SinceFullLoad => (float)(ExactGame - lastFullLoad);

    public static long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float StepBlend => Maths.Clamp01((float)stepsOwed);

    public static double ExactGame { get; private set; }

    public static double ExactReal { get; private set; }

    internal static void BeginFrame(double seconds)
    {
        var gameSeconds = Math.Min(seconds, LongestFrame) * Scale;
        Frame++;
        ExactReal += seconds;
        ExactGame += gameSeconds;
        RealDelta = (float)seconds;
        Delta = frameDelta = (float)gameSeconds;
        if (PhysicsStep > 0) stepsOwed += gameSeconds / PhysicsStep;
    }

    /// <summary>False once this frame has had its steps, or one of them has frozen time.</summary>
    internal static bool BeginStep()
    {
        if (Scale == 0 || PhysicsStep <= 0) stepsOwed %= 1;
        var due = stepsOwed >= 1;
        if (due) stepsOwed--;
        Delta = due ? PhysicsStep : frameDelta;
        return due;
    }

    internal static void MarkFullLoad() => lastFullLoad = ExactGame;
}
