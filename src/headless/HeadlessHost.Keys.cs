namespace Tumblewick.Headless;

public partial class HeadlessHost
{
    /// <summary>The game sees it in the next frame.</summary>
    public void Hold(Key key) => InputQueue.SetKey(key, down: true);

    /// <inheritdoc cref="Hold(Key)"/>
    public void Release(Key key) => InputQueue.SetKey(key, down: false);

    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
        DeliverInput();
    }

    /// <summary>Goes to another window and comes back.</summary>
    public void LeaveAndReturn()
    {
        InputQueue.SetFocus(false);
        DeliverInput();
        InputQueue.SetFocus(true);
        DeliverInput();
    }

    /// <summary>Runs frames until the game has seen all that was reported to it.</summary>
    public void DeliverInput()
    {
        while (!InputQueue.IsEmpty) RunFrame();
    }
}
