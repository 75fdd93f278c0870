namespace Quarnell.Tumblewick;

/// <summary>Switches a ball between its plain trail and the fire that a special kick gives it for a second.</summary>
public sealed class BallEffectController : Component
{
    private const float FireSeconds = 1;

    internal Trail _basicTrail = null!;
    internal ParticleEmitter _fireTrail = null!;

    public void EnableBasicTrail() => Show(fire: false);

    public void EnableFireTrail()
    {
        Show(fire: true);
        RunAfter(Wait.Seconds(FireSeconds), EnableBasicTrail);
    }

    private void Show(bool fire)
    {
        _basicTrail.Enabled = !fire;
        _fireTrail.Object.SetActive(fire);
    }
}
