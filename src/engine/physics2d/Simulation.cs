/*
 * Keeps the live bodies, colliders and hinges, and runs the solver on them in three stages of the
 * frame. BeginSteps marks stepping as under way, Solve prepares the parts, steps the world, reads
 * the bodies back and delivers the contacts, and EndSteps shows the bodies blended. Parts come and
 * go through Add and Remove, and the first use of the class hooks the stages into the game loop.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Quarnell.Engine.Physics2D;

/// <summary>The solver's world, and the place of 2D physics in the frame.</summary>
internal static class Simulation
{
    private static readonly List<Body2D> LiveBodies = [];
    private static readonly List<Collider> LiveColliders = [];
    private static readonly List<Hinge> LiveHinges = [];
    private static readonly ContactNotices Notices = new();
    private static SolverIterations iterations = new() { VelocityIterations = 8, PositionIterations = 3, AutoClearForces = true };

    static Simulation()
    {
        // Continuous collision moves a limb without its hinges, which pulls ragdolls apart. This is the one setting that all
        // worlds of a process share, and every launch gives it the same value.
        Settings.ContinuousPhysics = false;
        World.ContactManager.ContactFilter = MayTouch;
        World.ContactManager.BeginContact = Notices.NoteBeginning;
        World.ContactManager.EndContact = Notices.NoteEnd;
        GameLoop.Join(FrameStage.BeforePhysics, BeginSteps);
        GameLoop.Join(FrameStage.Solve, Solve);
        GameLoop.Join(FrameStage.AfterPhysics, EndSteps);
    }

    /// <summary>It has no gravity of its own: each body brings its share as a force.</summary>
    public static World World { get; } = new(gravity: default);

    public static bool IsStepping { get; private set; }

    /// <summary>
    /// The span looks straight into the list's storage, so it must not be held across an Add or
    /// Remove.
    /// </summary>
    public static ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(LiveColliders);

    public static Body Add(Body2D body)
    {
        LiveBodies.Add(body);
        return World.CreateBody();
    }

    public static void Add(Collider collider) => LiveColliders.Add(collider);

    public static void Add(Hinge hinge) => LiveHinges.Add(hinge);

    public static void Remove(Collider collider) => LiveColliders.Remove(collider);

    public static void Remove(Hinge hinge) => LiveHinges.Remove(hinge);

    public static void Remove(Body2D body)
    {
        // Hinges and colliders let go while the body is still in the world, because removing a
        // body takes its joints along. A released hinge stays listed, so Prepare can pin it again
        // once both bodies are solved.
        foreach (var hinge in LiveHinges)
        {
            if (hinge.Holds(body)) hinge.Release();
        }

        foreach (var collider in LiveColliders)
        {
            if (collider.Body == body) collider.Release();
        }

        World.Remove(body.Solved);
        LiveBodies.Remove(body);
    }

    /// <summary>
    /// Both sides must accept, and a fixture without a Collider as its tag touches nothing, which
    /// the casts in ContactNotices rely on.
    /// </summary>
    private static bool MayTouch(Fixture a, Fixture b) =>
        a.Tag is Collider first && b.Tag is Collider second && first.Accepts(second) && second.Accepts(first);

    private static void BeginSteps()
    {
        IsStepping = true;
        foreach (var body in LiveBodies) body.ShowCurrent();
    }

    private static void Solve()
    {
        foreach (var body in LiveBodies) body.Prepare();
        foreach (var collider in LiveColliders) collider.Prepare();
        foreach (var hinge in LiveHinges) hinge.Prepare();
        // Taking the clock once keeps both readings on the same clock.
        var (clock, started) = (Physics.SolverClock, Physics.SolverClock?.GetTimestamp() ?? 0);
        World.Step(Time.PhysicsStep, ref iterations);
        if (clock is not null) Physics.SolverTime += clock.GetElapsedTime(started);
        foreach (var body in LiveBodies) body.ReadSolved();
        // Listeners may add or remove parts here, since the step is over and no loop over these
        // lists is running.
        Notices.Deliver();
    }

    private static void EndSteps()
    {
        IsStepping = false;
        foreach (var body in LiveBodies) body.ShowBlend(Time.StepBlend);
    }
}
