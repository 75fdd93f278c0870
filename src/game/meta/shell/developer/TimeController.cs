namespace Quarnell.Blocks.Meta;

/// <summary>Carries a step size for developer scenes. It has no behaviour.</summary>
public sealed class TimeController : Component
{
    public float difference = 0.01f;
}
