namespace Quarnell.Engine.Audio;

/// <summary>Sounds that are balanced together against the rest, such as all music.</summary>
public sealed class MixerGroup(float volume) : Asset
{
    public float Volume => volume;
}
