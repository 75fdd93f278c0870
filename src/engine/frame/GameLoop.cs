namespace Quarnell.Engine;

/// <summary>The frame. A host calls <see cref="Start"/> once, then <see cref="RunFrame"/> for as long as the app runs.</summary>
public static class GameLoop
{
    private static readonly List<Action>[] Work = [.. Enum.GetValues<FrameStage>().Select(_ => new List<Action>())];

    public static void Start(IHost host)
    {
        App.Host = host;
        Dice.Seed(host.Seed);
        MainThread.Claim();
    }

    /// <summary>Adds a module's work to every frame. A module joins when it is first used, so an unused one costs nothing.</summary>
    public static void Join(FrameStage stage, Action work) => Work[(int)stage].Add(work);

    /// <param name="seconds">The real time since the last frame.</param>
    public static void RunFrame(double seconds)
    {
        MainThread.Claim();
        Time.BeginFrame(seconds);
        InputQueue.Deliver();
        Run(FrameStage.Input);

        Scenes.FinishOperations();
        MainThread.RunPending();
        Hooks.StartNewcomers();

        RunPhysics();

        Hooks.CallAll(Hook.EachFrame);
        Routines.Resume(RoutineMoment.Frame);
        Hooks.StartNewcomers();
        Run(FrameStage.Animate);
        Hooks.CallAll(Hook.LateInFrame);

        Run(FrameStage.CameraRig);
        Run(FrameStage.Layout);
        Run(FrameStage.Draw);
        Run(FrameStage.Present);

        Routines.Resume(RoutineMoment.EndOfFrame);
        Destruction.Finish();
    }

    private static void RunPhysics()
    {
        Run(FrameStage.BeforePhysics);
        while (Time.BeginStep())
        {
            Hooks.CallAll(Hook.EachPhysicsStep);
            Run(FrameStage.Solve);
            Run(FrameStage.Decide);
            Routines.Resume(RoutineMoment.PhysicsStep);
            Keyboard.EndStep();
        }

        Run(FrameStage.AfterPhysics);
    }

    private static void Run(FrameStage stage)
    {
        var work = Work[(int)stage];
        for (var i = 0; i < work.Count; i++) Log.Guard(work[i]);
    }
}
