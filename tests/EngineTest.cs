namespace Tumblewick.Tests;

/// <summary>A test on the bare engine: no scene is registered and none of the game is running.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new(Launch.Current.DataFolder);

    /// <summary>Brings one component to life on an object of its own.</summary>
    protected static T Live<T>(T component) where T : Component
    {
        new SceneObject(typeof(T).Name) { component }.Enter();
        return component;
    }

    public virtual void Dispose() => Host.Dispose();
}
