namespace Quarnell.Tumblewick;

/// <summary>Shakes the view of the virtual camera on its object.</summary>
public sealed class VirtualCameraShakeManager : GenericSingleton<VirtualCameraShakeManager>
{
    private CameraNoise _noise = null!;

    public VirtualCameraShakeManager() => _dontDestroyOnLoad = false;

    /// <summary>Replaces any shake under way. It fades in real time, so also through a goal's slow motion.</summary>
    public void ShakeCamera(float intensity, float duration)
    {
        StopAllRoutines();
        _noise.AmplitudeGain = intensity;
        Run(ReduceShake(0, duration));
    }

    protected override void OnAwake() => _noise = Get<VirtualCamera>().Noise;

    private IEnumerator<Wait> ReduceShake(float targetShake, float lerpDuration)
    {
        var start = _noise.AmplitudeGain;
        return Tween.OverReal(lerpDuration, progress => _noise.AmplitudeGain = Maths.Lerp(start, targetShake, progress));
    }
}
