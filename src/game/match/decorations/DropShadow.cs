namespace Quarnell.Tumblewick;

/// <summary>Keeps a shadow on the ground under its object, smaller the higher the object is.</summary>
public sealed class DropShadow : Component
{
    private const float Reach = 100, FullSizeHeight = 2, SmallestScale = 0.35f;

    internal SceneObject _shadowPrefab = null!;

    private SceneObject? _shadow;

    public void RayCast()
    {
        if (!_shadow.IsAlive() || !Physics.Cast(Transform.Position.XY(), -Vector2.UnitY, Reach, Layers.GroundMask, out var hit)) return;
        var scale = Math.Clamp(FullSizeHeight / hit.Distance, SmallestScale, 1);
        _shadow.Transform.Position = new(hit.Point.X, hit.Point.Y + 0.1f, -1);
        _shadow.Transform.LocalScale = new(scale, scale, 0);
    }

    /// <summary>A caster that comes in the middle of a frame is drawn before its first EachFrame: its shadow must be in place already.</summary>
    protected override void WhenStarted()
    {
        _shadow = _shadowPrefab.Spawn();
        RayCast();
    }

    protected override void EachFrame() => RayCast();

    /// <summary>The shadow is no child of its caster: it goes in the frame that dooms the caster, or that frame would show it alone.</summary>
    protected override void LateInFrame()
    {
        if (IsDoomed) _shadow.IfAlive()?.Destroy();
    }

    protected override void WhenDisabled() => _shadow.IfAlive()?.Destroy();
}
