namespace Tumblewick.Tests.Ui;

public abstract class UiTest : EngineTest
{
    protected List<string> Heard { get; } = [];

    protected SceneObject Show(params IEnumerable<SceneObject> contents)
    {
        var screen = Kit.Canvas("Screen").With(contents).Enter();
        Host.RunFrame();
        return screen;
    }

    /// <summary>A button that notes its name when it is clicked.</summary>
    protected SceneObject Button(string name) => Kit.Button(name, name.ToUpperInvariant(), Palette.Blue, () => Heard.Add(name));
}
