namespace Quarnell.Engine;

/// <summary>Waits for async code, on the engine's clock. Unlike a routine, it goes on when its caller is destroyed.</summary>
public static class Delay
{
    public static Task NextFrame() => For(Wait.NextFrame);

    public static Task RealSeconds(float seconds) => For(Wait.RealSeconds(seconds));

    public static Task Until(Func<bool> condition) => For(Wait.Until(condition));

    public static Task For(Wait wait)
    {
        var over = new TaskCompletionSource();
        Routines.RunUnowned(Complete(over, wait));
        return over.Task;
    }

    private static IEnumerator<Wait> Complete(TaskCompletionSource over, Wait wait)
    {
        yield return wait;
        over.SetResult();
    }
}
