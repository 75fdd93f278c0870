using System.Diagnostics;

namespace Tumblewick.Playtest;

/// <summary>
/// Times and weighs every frame of a match, and notes what the match was doing in it: playing, or reloading after a goal.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    private readonly List<Frame> frames = [];
    private int goals;
    private bool isReloading;

    public FrameLog()
    {
        GameManager.OnReloadMatch += NoteGoal;
        GameManager.OnStartMatch += NoteWhistle;
        Physics.SolverClock = TimeProvider.System;
    }

    public IReadOnlyList<Frame> Frames => frames;

    public int Goals => goals;

    /// <summary>Runs one frame, and notes it.</summary>
    public void Run(GameRun game)
    {
        var (wasInPlay, wasReloading) = (game.IsBallInPlay, isReloading);
        var (solverBefore, collectionsBefore) = (Physics.SolverTime, GC.CollectionCount(2));
        var (bytesBefore, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.RunFrame();
        var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var solverMs = (Physics.SolverTime - solverBefore).TotalMilliseconds;
        var collections = GC.CollectionCount(2) - collectionsBefore;

        var kind = wasReloading || isReloading ? FrameKind.Reload
            : wasInPlay && game.IsBallInPlay ? FrameKind.Play
            : FrameKind.Other;
        frames.Add(new Frame(kind, goals, ms, bytes, solverMs, collections));
    }

    public void Dispose()
    {
        GameManager.OnReloadMatch -= NoteGoal;
        GameManager.OnStartMatch -= NoteWhistle;
        Physics.SolverClock = null;
    }

    private void NoteGoal() => (goals, isReloading) = (goals + 1, true);

    private void NoteWhistle() => isReloading = false;

    public enum FrameKind
    {
        Play,

        /// <summary>From a goal to the next whistle.</summary>
        Reload,

        /// <summary>Counting down, or ending.</summary>
        Other,
    }

    /// <param name="Goal">How many goals had fallen by its end: a reload's frames share the number of its goal.</param>
    /// <param name="FullCollections">Of the whole process, since a collection may run on another thread.</param>
    public readonly record struct Frame(FrameKind Kind, int Goal, double Ms, long Bytes, double SolverMs, int FullCollections);
}
