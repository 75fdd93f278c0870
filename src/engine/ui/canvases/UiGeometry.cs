namespace Quarnell.Engine.Ui;

/// <summary>The short way to an interface object's rectangle, and the flat geometry that rectangles need.</summary>
public static class UiGeometry
{
    extension(SceneObject subject)
    {
        public UiRect Rect => subject.Transform as UiRect ?? throw new InvalidOperationException($"{subject} has no rectangle.");
    }

    extension(Component component)
    {
        public UiRect Rect => component.Object.Rect;
    }

    /// <summary>Seen from the front, with depth left out.</summary>
    internal static Matrix3x2 Flattened(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect BoundsAfter(this Rect area, Matrix3x2 matrix)
    {
        var reach = Vector2.Abs(new(matrix.M11, matrix.M12)) * area.Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * area.Height;
        return Engine.Rect.Around(Vector2.Transform(area.Centre, matrix), reach);
    }
}
