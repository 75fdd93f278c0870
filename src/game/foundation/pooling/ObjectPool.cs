namespace Quarnell.Blocks.CommonUtils;

/// <summary>Copies of one template to use again and again. A copy is free whenever it is not active.</summary>
public sealed class ObjectPool
{
    private const int SmallPool = 30;

    private SceneObject _seedObject = null!;
    private SceneObject _parent = null!;
    private List<SceneObject> _pool = null!;

    public bool Initialized { get; private set; }

    public void InitializePool(SceneObject? seed, int initialSize, SceneObject? parent)
    {
        if (seed is null) return;
        _seedObject = seed;
        _parent = parent ?? new SceneObject($"ObjectPool - {seed.Name}").Enter();
        _pool = new List<SceneObject>(initialSize);
        AddCopies(initialSize);
        Initialized = true;
    }

    /// <summary>The first free copy, activated. The pool grows rather than refuse.</summary>
    public SceneObject AcquireObject()
    {
        var copy = _pool.Find(static candidate => !candidate.ActiveInHierarchy);
        if (copy is null)
        {
            AddCopies(_pool.Count < SmallPool ? 2 : _pool.Count / 10);
            copy = _pool[^1];
        }

        copy.SetActive(true);
        return copy;
    }

    public void ReturnObject(SceneObject obj) => obj.SetActive(false);

    public int Count() => _pool.Count;

    private void AddCopies(int count)
    {
        for (var i = 0; i < count; i++) _pool.Add(_seedObject.Spawn(_parent).Inactive());
    }
}
