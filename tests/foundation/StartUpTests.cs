namespace Tumblewick.Tests.Foundation;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void Managers_outlive_their_scenes()
    {
        Game.StartManagers();
        var managers = Scenes.FindAll<ManagerBase>();
        GameBootstrapper.Instance.UnloadManagers();
        Game.RunFrames(6);

        Assert.Equal(["Splash", "DebugView"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(managers, Scenes.FindAll<ManagerBase>());
        Assert.True(PopupManager.Instance.Canvas.IsLive);
    }
}
