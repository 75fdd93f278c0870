namespace Quarnell.Blocks.Meta;

/// <summary>Emits a request for particles as a few evenly spaced bursts. Several showers may run at once.</summary>
public sealed class ParticleShower : Component
{
    internal ParticleEmitter? _particleSystem;
    internal int _emitsPerSecond = 10;

    public void EmitParticles(Vector3 particleLocation, int particlesPerSecond, float duration) =>
        Run(DoEmit(particleLocation, (int)MathF.Ceiling(_emitsPerSecond * duration), particlesPerSecond / _emitsPerSecond + 1));

    protected override void WhenCreated() => _particleSystem ??= Get<ParticleEmitter>();

    private IEnumerator<Wait> DoEmit(Vector3 particleLocation, int burstCount, int particlesPerBurst)
    {
        for (int burst = 0; burst < burstCount; burst++)
        {
            _particleSystem!.Emit(particlesPerBurst, particleLocation);
            yield return Wait.RealSeconds(1f / _emitsPerSecond);
        }
    }
}
