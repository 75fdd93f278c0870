namespace Quarnell.Blocks.Bootstrap;

/// <summary>A component that lives for the whole run, and that start-up waits for until it reports done.</summary>
public abstract class ManagerBase : Component
{
    private ManagerBase _baseInstance = null!;

    /// <summary>Another manager of the same class is alive already.</summary>
    private protected abstract bool HasRival { get; }

    protected sealed override void WhenCreated()
    {
        if (HasRival)
        {
            Destroy();
            return;
        }

        _baseInstance = GetBaseInstance();
        Object.KeepForRun();
        OnAwake();
    }

    protected virtual void OnAwake()
    {
        StartInitialization();
        Run(InitializeManager());
    }

    protected virtual void StartInitialization() => Report(ManagerStatus.WaitForMe);

    protected virtual void EndInitialization()
    {
        Report(ManagerStatus.Done);
        InitializationDone();
    }

    /// <summary>The start-up routine. It ends by calling <see cref="EndInitialization"/> once.</summary>
    protected abstract IEnumerator<Wait> InitializeManager();

    protected abstract ManagerBase GetBaseInstance();

    protected abstract void InitializationDone();

    /// <summary>Opens this manager's save record. A file that is not usable is kept aside, and the record starts anew.</summary>
    /// <param name="isUsable">A further check, for what the record cannot judge by itself.</param>
    protected static TRecord OpenRecord<TRecord>(string id, Func<TRecord, bool>? isUsable = null) where TRecord : class, new()
    {
        SaveGameManager.Instance.InitializeSaveFile(id, id, isUsable);
        return SaveGameManager.Instance.GetSavefile<TRecord>(id)!;
    }

    protected static void SaveRecord(string id) => SaveGameManager.Instance.SaveGame(id);

    private void Report(ManagerStatus status) => GameBootstrapper.Instance?.SetManagerStatus(_baseInstance.GetType().Name, status);
}
