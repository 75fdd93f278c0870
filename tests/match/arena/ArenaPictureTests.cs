namespace Tumblewick.Tests.Match;

public sealed class ArenaPictureTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_match_is_drawn_soundly_and_without_garbage(int stage)
    {
        var list = new DrawList();
        Game.StartManagers();
        Game.EnterMatch(new() { TwoPlayers = true, Stage = stage });
        Game.RunFor(1);
        Compositor.Compose(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Compositor.Compose(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.All(list.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Position.Length())));
        // Each batch is a draw call, and draw calls are what a slow machine runs out of.
        Assert.InRange(list.Batches.Length, 50, 250);
    }

    [Fact]
    public void A_frozen_frame_of_a_match_makes_no_garbage()
    {
        Game.StartManagers();
        Game.EnterMatch(new() { TwoPlayers = true });
        Game.RunFor(1);
        Time.Scale = 0;
        Game.RunFrames(5);

        // Nothing moves, so nothing happens: what is left is the work of every frame, which must reuse what it has.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.RunFrames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
