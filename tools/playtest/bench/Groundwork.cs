namespace Tumblewick.Playtest;

/// <summary>
/// The window's share of baking that falls to the processor: a cutout announced ahead has its mesh built on another thread.
/// Without it the headless host would build each one in the first frame that draws it, as no player's game does.
/// </summary>
internal sealed class Groundwork : IPictureBaker
{
    private readonly HashSet<Sprite> started = [];

    public bool IsBehind => false;

    public void Prepare(Sprite sprite)
    {
        if (sprite is Cutout cutout && started.Add(sprite)) Task.Run(() => cutout.Frame);
    }

    public void Release(Sprite sprite)
    {
    }
}
