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
}
