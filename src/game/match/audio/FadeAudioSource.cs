namespace Quarnell.Tumblewick;

public static class FadeAudioSource
{
    /// <summary>Moves a source's volume to a target, in real time.</summary>
    public static IEnumerator<Wait> StartFade(AudioSource audioSource, float duration, float targetVolume)
    {
        var start = audioSource.Volume;
        yield return Wait.For(Tween.OverReal(duration, progress => audioSource.Volume = Maths.Lerp(start, targetVolume, progress)));
    }
}
