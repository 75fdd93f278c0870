namespace Tumblewick.Content;

public static partial class Kit
{
    /// <summary>Particles on a canvas. Their style counts in design units, and they fly in real time.</summary>
    public static SceneObject Particles(string name, ParticleEmitter emitter)
    {
        emitter.UsesRealTime = true;
        return Box(name).With(new RendererGraphic(), emitter);
    }
}
