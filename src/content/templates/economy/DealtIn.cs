namespace Tumblewick.Content;

/// <summary>Makes its object spring up a moment after the sibling before it, like cards being dealt.</summary>
internal sealed class DealtIn : Component
{
    private const float Seconds = 0.3f;

    public float Stagger { get; init; } = 0.09f;

    protected override void WhenEnabled() => Run(Deal());

    private IEnumerator<Wait> Deal()
    {
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.RealSeconds(Stagger * Object.SiblingIndex);
        yield return Wait.For(Transform.ScaleTo(Vector3.One, Seconds, Ease.OutBack));
    }
}
