namespace Quarnell.Engine.Audio.Synthesis;

public enum Pass { Low, Band, High }

/// <summary>Lets part of a tone through. Its cut-off can slide over the tone's length.</summary>
/// <param name="Sharpness">How much it rings at the cut-off; a band is narrower for it.</param>
public sealed record Filter(Pass Pass, float Cutoff, float? SweepTo = null, float Sharpness = 0.7f)
{
    internal float CutoffAt(float progress) => SweepTo is { } last ? Cutoff * MathF.Pow(last / Cutoff, progress) : Cutoff;
}

/// <summary>A state-variable filter at work, which stays stable while its cut-off moves.</summary>
internal struct FilterState
{
    private float band, low, slope, damping;

    public void Tune(Filter filter, float progress)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(filter.CutoffAt(progress) / AudioClip.SampleRate, 0.45f));
        damping = 1 / filter.Sharpness;
    }

    public float Next(float input, Pass pass)
    {
        var bandOut = (band + slope * (input - low)) / (1 + slope * (slope + damping));
        var lowOut = low + slope * bandOut;
        (band, low) = (2 * bandOut - band, 2 * lowOut - low);
        return pass switch
        {
            Pass.Low => lowOut,
            Pass.Band => bandOut * damping,
            _ => input - damping * bandOut - lowOut,
        };
    }
}
