namespace Tumblewick.Content;

/// <summary>The local store's checkout and the local ad network's video. Like the real ones they lie over the whole game.</summary>
public sealed class StandInScreens : IStandInScreens
{
    private const int SortingOrder = 300;

    public void ShowCheckout(Product product, Action<bool> answered) =>
        Show(close => CheckoutSheet.Build(product, close), answered);

    public void PlayVideo(float seconds, Action<bool> ended) => Show(close => VideoPlaceholder.Build(seconds, close), ended);

    private static void Show(Func<Action<bool>, SceneObject> build, Action<bool> answered)
    {
        var screen = Kit.Canvas("StandIn", SortingOrder);
        screen.With(build(Close)).KeepForRun();

        void Close(bool answer)
        {
            screen.Inactive().Destroy();
            answered(answer);
        }
    }
}
