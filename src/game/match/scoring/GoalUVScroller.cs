namespace Quarnell.Tumblewick;

/// <summary>Lights up the goal that was scored in with a running pattern.</summary>
public sealed class GoalUVScroller : Component
{
    /// <summary>1 on the blue side's goal, 2 on the red side's.</summary>
    internal int team;

    /// <summary>Game seconds between two steps of the pattern.</summary>
    internal float frameRate = 0.05f;

    /// <summary>Texture offset a second.</summary>
    internal Vector2 direction;
    internal Material? scrollMaterial;

    private Routine? _scroll;

    public void Goal(int goal)
    {
        if (team != GoalHitListener.ConcedingSide(goal) || scrollMaterial is null) return;
        _scroll?.Stop();
        _scroll = Run(ScrollUV(scrollMaterial));
    }

    protected override void WhenEnabled() => GoalHitListener.goalEvent.AddListener(Goal);

    protected override void WhenDisabled()
    {
        GoalHitListener.goalEvent.RemoveListener(Goal);
        _scroll?.Stop();
        scrollMaterial?.TextureOffset = Vector2.Zero;
    }

    private IEnumerator<Wait> ScrollUV(Material material)
    {
        Get<Renderer>().Material = material;
        for (var time = frameRate; ; time += frameRate)
        {
            yield return Wait.Seconds(frameRate);
            material.TextureOffset = direction * time;
        }
    }
}
