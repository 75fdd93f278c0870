namespace Quarnell.Blocks.Meta;

// A change is saved at once, but the bar shows it only when the particles that stand for it fly there.
public sealed partial class CurrencyManager
{
    public delegate void CurrencyParticlesRequested(ParticleShowerIds id, Vector3 position, int rate, float duration);

    public static event CurrencyParticlesRequested? OnShowCurrencyParticles;

    /// <summary>The bar's updates that are still to be shown, oldest first. Each carries the values of its own change.</summary>
    public List<(ParticleShowerIds Kind, Action? Show)> ParticleActionQueue { get; } = [];

    /// <summary>The kind under which a currency's updates wait; none for a currency that the bar does not show.</summary>
    public static ParticleShowerIds ShowerOf(CurrencyIds currency) =>
        currency is CurrencyIds.Coin or CurrencyIds.Gem or CurrencyIds.Energy
            ? (ParticleShowerIds)(currency + 1)
            : ParticleShowerIds.None;

    public void DeferVisuals(ParticleShowerIds kind, Action show) => ParticleActionQueue.Add((kind, show));

    /// <summary>Shows the waiting updates of one kind, or only the oldest of them. Always answers false.</summary>
    public bool DequeueVisuals(ParticleShowerIds id, bool justTheFirst)
    {
        while (ParticleActionQueue.FindIndex(update => update.Kind == id) is >= 0 and var index)
        {
            Release(index);
            if (justTheFirst) break;
        }
        return false;
    }

    public void DequeueAllVisuals()
    {
        while (ParticleActionQueue.Count > 0) Release(0);
    }

    /// <summary>Sends particles to the bar, and with them the oldest update of their kind.</summary>
    public void ShowCurrencyParticles(ParticleShowerIds showerId, Vector3 emitLocation, int emitRate, float emitDuration)
    {
        OnShowCurrencyParticles?.Invoke(showerId, emitLocation, emitRate, emitDuration);
        DequeueVisuals(showerId, justTheFirst: true);

        // A new level has no particles of its own: it shows with the experience that brought it.
        if (showerId == ParticleShowerIds.Xp) DequeueVisuals(ParticleShowerIds.Level, justTheFirst: true);
    }

    private void Release(int index)
    {
        var show = ParticleActionQueue[index].Show;
        ParticleActionQueue.RemoveAt(index);
        show?.Invoke();
    }
}
