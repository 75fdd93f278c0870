namespace Quarnell.Engine.Graphics;

/// <summary>An upright plane onto which models are painted just as <paramref name="Eye"/> sees them.</summary>
/// <param name="Density">
/// Texels for each world unit. Ask for twice the most pixels shown, or more: mipmaps do the smoothing.
/// </param>
/// <param name="InkWidth">The outlines' width in world units.</param>
public readonly record struct Easel(Vector3 Eye, Vector3 Origin, float Density, float InkWidth = 0)
{
    /// <summary>The side from which the plane is seen.</summary>
    public Vector3 Normal { get; init; } = Vector3.UnitZ;

    /// <summary>Whatever lands below this height is always hidden, and is cut off to save overdraw.</summary>
    public float Floor { get; init; } = float.MinValue;

    /// <summary>The share of the density used across. Lower it for a plane seen at a slant, which would come out blurred.</summary>
    public float Foreshortening { get; init; } = 1;

    /// <summary>What things far behind the plane of play fade to, as strongly as its alpha.</summary>
    public Color Haze { get; init; }

    public Vector2 Densities => new(Density * Foreshortening, Density);

    private float Distance => Vector3.Dot(Eye - Origin, Normal);
    private Matrix4x4 View => Matrix4x4.CreateLookTo(Eye, -Normal, Vector3.UnitY);

    public Cutout Paint(Model model) => new(this, model);

    public Cutout Paint(Finish finish, Action<MeshBuilder> shapes) => new(this, new(finish, shapes));

    /// <summary>Takes the world to clip space, looking through the frame as through a window.</summary>
    public Matrix4x4 Through(Rect frame)
    {
        Vector2 low = frame.Min * Viewpoint.Near / Distance, high = frame.Max * Viewpoint.Near / Distance;
        return View * Matrix4x4.CreatePerspectiveOffCenter(low.X, high.X, low.Y, high.Y, Viewpoint.Near, Viewpoint.Far);
    }

    /// <summary>The part of the plane that a mesh covers, measured from the point nearest the eye.</summary>
    internal Rect FrameAround(Mesh mesh)
    {
        if (mesh.Vertices.Length == 0) return FrameBetween(default, default);
        var (view, distance) = (View, Distance);
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            var seen = Vector3.Transform(vertex.Position + vertex.Normal * (vertex.Ink * InkWidth), view);
            var onPlane = seen.XY() * (distance / -seen.Z);
            (low, high) = (Vector2.Min(low, onPlane), Vector2.Max(high, onPlane));
        }
        return FrameBetween(low with { Y = MathF.Max(low.Y, Floor - Eye.Y) }, high);
    }

    /// <summary>A clear border, and sides in whole eighths, keep the first three mip levels exact.</summary>
    internal Rect FrameBetween(Vector2 low, Vector2 high)
    {
        var cells = (high - low) * Densities / 8;
        return Rect.Around((low + high) / 2, new Vector2(MathF.Ceiling(cells.X) + 2, MathF.Ceiling(cells.Y) + 2) * 8 / Densities);
    }

    internal Patch Mount(Rect frame)
    {
        var right = Vector3.Cross(Vector3.UnitY, Normal);
        return new(Eye - Normal * Distance + right * frame.Centre.X + Vector3.UnitY * frame.Centre.Y,
            right * frame.Width / 2, Vector3.UnitY * frame.Height / 2);
    }
}
