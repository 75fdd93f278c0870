namespace Tumblewick.Content;

/// <summary>The canvas of every popup. It comes up ahead of the managers, since some of them open one as they start.</summary>
public static class PopupScene
{
    public const int SortingOrder = 100;

    public static IEnumerable<SceneObject> Build() =>
    [
        Kit.Canvas("Popups", SortingOrder).Keep(out Canvas canvas).With(new PopupManager
        {
            Canvas = canvas,
            PopupPrefab = App.IsDevelopment ? PopupTestScene.Sample("Queued", Palette.Blue) : null,
            PopupStackablePrefab = App.IsDevelopment ? PopupTestScene.Sample("Stacked", Palette.Violet) : null,
        }),
    ];
}
