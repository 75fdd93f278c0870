namespace Quarnell.Engine.Ui;

/// <summary>What an object's surroundings make of it: handed down the tree, and changed by the components on the way.</summary>
/// <param name="Area">The object's rectangle, in its own space.</param>
/// <param name="Bounce">The swelling and shrinking of the controls around it, on the screen. The pointer does not feel it.</param>
internal record struct Placement(Rect Area, Matrix3x2 Bounce, Rect Clip, Color Tint, bool BlocksPointer)
{
    public static Placement OnScreen => new(Screen.Bounds, Matrix3x2.Identity, Screen.Bounds, Color.White, BlocksPointer: true);

    /// <summary>Steps from an object's parent into the object. False if a disabled canvas hides it.</summary>
    public bool Enter(SceneObject subject)
    {
        if (subject.Transform is UiRect rect) Area = rect.LocalRectIn(Area);
        foreach (var component in subject.ComponentSpan)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                    return false;
                case Canvas { OverrideSorting: true }:
                    Clip = Screen.Bounds;
                    break;
                case Mask { Enabled: true }:
                    Clip = Clip.Intersect(Area.BoundsAfter(subject.Transform.LocalToWorld.Flattened() * Bounce));
                    break;
                case UiGroup { Enabled: true } group:
                    Tint = Tint.Alpha(Tint.A * group.Alpha);
                    BlocksPointer &= group.BlocksPointer;
                    break;
                case Control control:
                    Tint *= control.ShownTint;
                    var centre = subject.Transform.ToWorld(Area.Centre.WithZ()).XY();
                    Bounce = Matrix3x2.CreateScale(control.ShownScale, centre) * Bounce;
                    break;
            }
        }

        return true;
    }
}
