/*
 * Plays four seconds of a match twice with the same scripted players, the second time after a
 * restart, and compares a hash of the vertices drawn after each frame.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Tumblewick.Tests.Journeys;

public sealed class ReplayTests
{
    [Fact]
    public void The_same_seed_and_inputs_give_the_same_frames_twice()
    {
        var first = FingerprintOfPlay("first");

        Restart.Then(() => Assert.Equal(first, FingerprintOfPlay("second")));
    }

    private static string FingerprintOfPlay(string run)
    {
        // Each run gets its own data folder, so the second cannot load what the first saved.
        using var game = new GameRun(Directory.CreateDirectory(Path.Combine(Launch.Current.DataFolder, run)).FullName);
        using var frames = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var list = new DrawList();
        game.StartManagers();
        game.EnterMatch();

        var end = Time.Real + 4;
        game.Play(new BallChaser(), new BallChaser(), until: () => Time.Real > end, afterFrame: _ =>
        {
            Compositor.Compose(list);
            // Frames are hashed in order, so one differing vertex changes the result.
            frames.AppendData(MemoryMarshal.AsBytes(list.Vertices));
        });
        return Convert.ToHexString(frames.GetCurrentHash());
    }
}
