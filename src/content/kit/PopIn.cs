namespace Tumblewick.Content;

/// <summary>Makes its object arrive with a small bounce whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float StartScale = 0.75f;

    protected override void WhenEnabled()
    {
        Transform.LocalScale = new Vector3(StartScale);
        Run(Transform.ScaleTo(Vector3.One, Seconds, Ease.OutBack));
    }
}
