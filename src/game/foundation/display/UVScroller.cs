namespace Quarnell.Blocks.CommonUtils;

/// <summary>Slides a material's texture along, in steps of game time.</summary>
public sealed class UVScroller : Component
{
    /// <summary>Seconds between steps.</summary>
    internal float frameRate = 0.05f;

    /// <summary>Whole textures a second.</summary>
    internal Vector2 direction;

    /// <summary>Left unset, the material of the renderer on this object.</summary>
    internal Material? scrollMaterial;

    protected override void WhenCreated() => scrollMaterial ??= Find<Renderer>()?.Material;

    protected override void WhenEnabled()
    {
        StopAllRoutines();
        if (scrollMaterial is null) Log.Error("Scroll material not set");
        else Run(Scroll(scrollMaterial));
    }

    private IEnumerator<Wait> Scroll(Material material)
    {
        for (var step = 1; IsLive; step++)
        {
            yield return Wait.Seconds(frameRate);
            material.TextureOffset = direction * (step * frameRate);
        }
    }
}
