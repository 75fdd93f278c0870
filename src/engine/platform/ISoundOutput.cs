using Quarnell.Engine.Audio;

namespace Quarnell.Engine;

/// <summary>The host's ear: a mixer in front of a sound card, or a list of what was played.</summary>
public interface ISoundOutput
{
    /// <summary>This clip may be played soon.</summary>
    void Prepare(AudioClip clip);

    /// <summary>The voice sounds until its clip ends or it is stopped.</summary>
    void Play(Voice voice);
}
