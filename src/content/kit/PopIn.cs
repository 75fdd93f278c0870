namespace Tumblewick.Content;

/// <summary>Makes its object arrive with a small bounce whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float StartScale = 0.8f;
    private const float Overshoot = 2.5f;

    protected override void WhenEnabled() => Run(Pop());

    private IEnumerator<Wait> Pop()
    {
        for (var left = 1f; left > 0; left -= Time.RealDelta / Seconds)
        {
            var missing = left * left * ((Overshoot + 1) * left - Overshoot);
            Transform.LocalScale = new Vector3(1 - (1 - StartScale) * missing);
            yield return Wait.NextFrame;
        }

        Transform.LocalScale = Vector3.One;
    }
}
