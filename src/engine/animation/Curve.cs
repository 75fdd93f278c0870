namespace Quarnell.Engine.Animation;

/// <summary>A value over time. Before its start and after its end it holds still.</summary>
public sealed class Curve(Func<float, float> shape, float start = 0, float end = 1) : Asset
{
    /// <summary>From (0, 0) to (1, 1).</summary>
    public static Curve Straight { get; } = new(t => t);

    public float End => end;

    /// <summary>Straight lines between keys, which are in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => Between(keys, t => t);

    /// <summary>Comes to rest at each key, so it never overshoots one.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => Between(keys, Ease.InOut);

    public float Evaluate(float time) => shape(Math.Clamp(time, start, end));

    private static Curve Between((float Time, float Value)[] keys, Func<float, float> ease) =>
        new(time => Blend(keys, time, ease), keys[0].Time, keys[^1].Time);

    private static float Blend((float Time, float Value)[] keys, float time, Func<float, float> ease)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return Maths.Lerp(from.Value, to.Value, ease(Maths.InverseLerp(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
