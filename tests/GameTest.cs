namespace Tumblewick.Tests;

/// <summary>A test on the whole game, which it starts itself: <c>Game.StartManagers()</c> for rules, or as a player for a journey.</summary>
public abstract class GameTest : IDisposable
{
    protected GameRun Game { get; } = new(Launch.Current.DataFolder);

    public virtual void Dispose() => Game.Dispose();
}
