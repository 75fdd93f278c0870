namespace Quarnell.Blocks.CommonUtils;

/// <summary>Makes emitters throw a random handful at random moments, until its object is first deactivated.</summary>
public sealed class ParticleRandomInterval : Component
{
    internal float minWaitTime = 1, maxWaitTime = 2;

    /// <summary>Both included.</summary>
    internal int minParticles = 1, maxParticles = 10;

    internal ParticleEmitter[] ParticleSystems = [];

    protected override void WhenStarted()
    {
        if (ParticleSystems.Length > 0) Run(Bursts());
    }

    private IEnumerator<Wait> Bursts()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(minWaitTime, maxWaitTime));
            foreach (var emitter in ParticleSystems) emitter.Emit(Dice.Range(minParticles, maxParticles + 1));
        }
    }
}
