namespace Tumblewick.Content;

/// <summary>Keeps a standing figure alive: it rises, sinks and sways a little on its pivot.</summary>
public sealed class Breathing(float phase) : Component
{
    protected override void EachFrame()
    {
        var breath = MathF.Sin(Time.Real * 3.2f + phase) * 0.012f;
        Transform.LocalScale = new(1 - breath / 2, 1 + breath, 1);
        Transform.LocalAngle = MathF.Sin(Time.Real * 1.6f + phase) * 0.9f;
    }
}
