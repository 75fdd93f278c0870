/*
 * Listens to CurrencyManager's static particle event while enabled, and starts the shower
 * registered for the requested kind. Only the particles are handled here: CurrencyManager releases
 * the waiting number itself right after the event, whether or not a shower was found.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Hands each request for particles to the shower that flies to the matching slot of this bar.</summary>
public sealed class CurrencyBarParticleHandler : Component
{
    internal List<CurrencyParticleReference> _currencyParticleReferences = [];

    public void ShowCurrencyParticles(ParticleShowerIds showerId, Vector3 emitLocation, int particlesPerSecond, float emitDuration)
    {
        // A kind without a row is logged as an error, while a shower that is inactive in the
        // hierarchy is passed over silently.
        if (!_currencyParticleReferences.TryFind(row => row.particleShowerId == showerId, out var reference))
            Log.Error($"Couldn't display particle effect for currency {showerId}. No Particle effect defined");
        else if (reference.particleShower.Object.ActiveInHierarchy)
            reference.particleShower.EmitParticles(emitLocation, particlesPerSecond, emitDuration);
    }

    protected override void WhenEnabled() => CurrencyManager.OnShowCurrencyParticles += ShowCurrencyParticles;

    /// <summary>
    /// The event is static, so without this a disabled handler would still be called and kept in
    /// memory.
    /// </summary>
    protected override void WhenDisabled() => CurrencyManager.OnShowCurrencyParticles -= ShowCurrencyParticles;

    internal sealed class CurrencyParticleReference
    {
        public ParticleShowerIds particleShowerId;
        public ParticleShower particleShower = null!;
    }
}
