namespace Quarnell.Engine.Cameras;

/// <summary>Trembles the view, in real time. It draws nothing from the dice, so watching a match does not change it.</summary>
public sealed class CameraNoise
{
    /// <summary>0 is a steady hand.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>Degrees of tilt, pan and roll at a gain of 1.</summary>
    public Vector3 Sway { get; set; } = new(0.1f);

    /// <summary>Trembles a second.</summary>
    public float Frequency { get; set; } = 8;

    internal void Apply(ref Shot shot)
    {
        if (AmplitudeGain == 0) return;
        var phase = Time.ExactReal * Frequency * Math.Tau;
        var wobble = new Vector3(Wobble(phase), Wobble(phase * 0.83 + 2), Wobble(phase * 0.61 + 4));
        shot.Rotation *= Rotations.Euler(wobble * Sway * AmplitudeGain);
    }

    // Two waves that never fall into step.
    private static float Wobble(double phase) => (float)(0.65 * Math.Sin(phase) + 0.35 * Math.Sin(phase * 1.71 + 1));
}
