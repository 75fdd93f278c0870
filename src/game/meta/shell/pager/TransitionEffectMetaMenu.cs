/*
 * Writes one property of a page from a curve over its displacement. The pager calls Apply for each
 * effect and page in each frame; the value replaces the old one, so repeated calls do not add up.
 * The settings in use are a copy of _defaults, which Reset brings back.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Drives one property of every page, named by the label, by how far the page is from the pager's centre.</summary>
public sealed class TransitionEffectMetaMenu
{
    private (float MinValue, float MaxValue, float MinDisplacement, float MaxDisplacement, Curve? Function) _defaults;

    public TransitionEffectMetaMenu(
        string label, float minValue, float maxValue, float minDisplacement, float maxDisplacement, Curve? function)
    {
        Label = label;
        // Must come before Reset, which copies these defaults into the properties.
        SetDefaultValues(minValue, maxValue, minDisplacement, maxDisplacement, function);
        Reset();
    }

    public string Label { get; set; }
    public float MinValue { get; set; }
    public float MaxValue { get; set; }
    public float MinDisplacement { get; set; }
    public float MaxDisplacement { get; set; }
    public Curve? Function { get; set; }

    /// <summary>
    /// Changes only what the next Reset restores; the values in use stay as they are.
    /// </summary>
    public void SetDefaultValues(float minValue, float maxValue, float minDisplacement, float maxDisplacement, Curve? function) =>
        _defaults = (minValue, maxValue, minDisplacement, maxDisplacement, function);

    public void Reset() => (MinValue, MaxValue, MinDisplacement, MaxDisplacement, Function) = _defaults;

    /// <summary>
    /// Without a curve the value is 0, so a "localScale.x" effect then flattens the page to no
    /// width.
    /// </summary>
    public float GetValue(float displacement) => Function?.Evaluate(displacement) ?? 0;

    internal void Apply(SceneObject page, float displacement)
    {
        var (pose, value) = (page.Transform, GetValue(displacement));
        // A label that matches no case leaves the page as it is.
        switch (Label)
        {
            case "localPosition.z": pose.LocalPosition = pose.LocalPosition with { Z = value }; break;
            case "localScale.x": pose.LocalScale = pose.LocalScale with { X = value }; break;
            case "localScale.y": pose.LocalScale = pose.LocalScale with { Y = value }; break;
            // The rotation is turned into Euler angles and back, so that one angle can be replaced
            // while the other two are carried over.
            case "localRotation.x": pose.LocalRotation = Rotations.Euler(pose.LocalRotation.EulerAngles() with { X = value }); break;
            case "localRotation.y": pose.LocalRotation = Rotations.Euler(pose.LocalRotation.EulerAngles() with { Y = value }); break;
            case "localRotation.z": pose.LocalRotation = Rotations.Euler(pose.LocalRotation.EulerAngles() with { Z = value }); break;
            case "color.r": Recolour(page, color => color with { R = value }); break;
            case "color.g": Recolour(page, color => color with { G = value }); break;
            case "color.b": Recolour(page, color => color with { B = value }); break;
            case "color.a": Recolour(page, color => color with { A = value }); break;
        }
    }

    private static void Recolour(SceneObject page, Func<Color, Color> change)
    {
        // The change replaces one channel, so each graphic keeps its own values in the other
        // three.
        foreach (var graphic in page.AllBelow<Graphic>()) graphic.Color = change(graphic.Color);
    }
}
