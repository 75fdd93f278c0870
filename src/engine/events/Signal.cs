namespace Quarnell.Engine;

/// <summary>
/// An event with two kinds of listener. Bound ones are part of the authored object: a copy has them too, pointing into
/// the copy. Added ones belong to this run of this object: they are not copied, and can be removed.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    public int ListenerCount => (Bound?.GetInvocationList().Length ?? 0) + (Added?.GetInvocationList().Length ?? 0);

    protected TListener? Bound { get; private set; }

    [field: NotCopied]
    protected TListener? Added { get; private set; }

    public void Bind(TListener listener) => Bound = (TListener)Delegate.Combine(Bound, listener);

    public void AddListener(TListener listener) => Added = (TListener)Delegate.Combine(Added, listener);

    public void RemoveListener(TListener listener) => Added = (TListener?)Delegate.Remove(Added, listener);

    /// <summary>Bound listeners stay.</summary>
    public void RemoveAllListeners() => Added = null;
}

/// <inheritdoc/>
public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        Bound?.Invoke();
        Added?.Invoke();
    }
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        Bound?.Invoke(value);
        Added?.Invoke(value);
    }
}
