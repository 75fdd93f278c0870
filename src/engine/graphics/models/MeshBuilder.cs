/*
 * Collects shapes as shared vertices and layered triangle indices, then copies them into one mesh.
 * Each shape method describes its form as a function of u and v; Surface samples it on a grid,
 * applies the current transform and finish, winds the triangles and, where the finish has ink,
 * adds an outline hull. Transform, finish, seam and layer are read as a shape is built, so set
 * them first. Place, With and Textured change them only around their callback, so they can be
 * nested.
 */
using static System.MathF;

namespace Quarnell.Engine.Graphics;

/// <summary>Merges coloured primitives, with their outline hulls, into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<(Sprite? Print, List<int> Indices)> layers = [(null, [])];
    private int layer;

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;
    public Finish Finish { get; set; } = Finish.Matte;

    /// <summary>Scales every segment count.</summary>
    public float Smoothness { get; set; } = 1;

    /// <summary>
    /// Tested against transformed positions, so its circle is in the mesh's space, not in that of
    /// an enclosing Place. The default radius of 0 leaves the ink whole.
    /// </summary>
    public Seam Seam { get; set; }

    private List<int> Indices => layers[layer].Indices;

    private int Segments => Math.Max(5, (int)Round(Finish.Detail * Smoothness));

    /// <summary>
    /// Builds <paramref name="shapes"/> turned by <paramref name="degrees"/> (x, y, z) and moved to <paramref name="at"/>.
    /// </summary>
    public void Place(Vector3 at, Vector3 degrees, Action shapes, Vector3? scale = null)
    {
        var (outer, angles) = (Transform, degrees * (PI / 180));
        // The leftmost matrix applies first: shapes are scaled, turned, moved and only then put
        // through the outer transform, so nested places add up.
        Transform = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z)
            * Matrix4x4.CreateTranslation(at) * outer;
        shapes();
        Transform = outer;
    }

    public void With(Finish finish, Action shapes)
    {
        var outer = Finish;
        Finish = finish;
        shapes();
        Finish = outer;
    }

    /// <summary>Builds shapes that show a picture. They are drawn last and hide nothing, so lay them on something solid.</summary>
    public void Textured(Sprite print, Action shapes)
    {
        var outer = layer;
        layer = layers.Count;
        layers.Add((print, []));
        // A hull would land in this layer, among the print's own triangles. A With inside the
        // callback replaces the whole finish, ink included.
        With(Finish with { Ink = 0 }, shapes);
        layer = outer;
    }

    public void Sphere(Vector3 centre, float radius, Color color) => Blob(centre, new(radius), color);

    /// <summary>An ellipsoid that grows boxier as <paramref name="power"/> rises above 2.</summary>
    public void Blob(Vector3 centre, Vector3 radii, Color color, float power = 2) =>
        Surface(Segments, Segments * 2 / 3, color, (u, v) => OnBlob(centre, radii, power, u * Tau, (0.5f - v) * PI));

    /// <summary>A textured patch lying on the front of a blob, for faces and shirt prints.</summary>
    public void Decal(Vector3 centre, Vector3 radii, float power, bool mirrored = false) =>
        Surface(10, 10, Color.White, (u, v) =>
            OnBlob(centre, radii * 1.018f, power, (u - 0.5f) * (mirrored ? -2.16f : 2.16f), (0.5f - v) * 2.16f));

    /// <summary>
    /// The bend is the midpoint and the middle radius the mean, so the taper is even and one step
    /// between the caps is enough. The ends must differ, as their direction is normalised.
    /// </summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null) =>
        Sweep(from, (from + to) / 2, to, new(radius, (radius + (endRadius ?? radius)) / 2, endRadius ?? radius), color, 1);

    /// <summary>A bent, tapering capsule for hair, ears and clubs; <paramref name="radii"/> are start, middle and end.</summary>
    public void Horn(Vector3 from, Vector3 bend, Vector3 to, Vector3 radii, Color color) =>
        Sweep(from, bend, to, radii, color, (int)(9 * Smoothness));

    /// <summary>A ring around the y axis, <paramref name="height"/> times as tall as it is thick.</summary>
    public void Ring(Vector3 centre, float radius, float thickness, Color color, float height = 1) =>
        Surface(Segments + (int)(radius * 8), 8, color, (u, v) =>
        {
            var outward = new Vector3(Sin(u * Tau), 0, Cos(u * Tau));
            var (sin, cos) = SinCos(v * Tau);
            // Dividing by the height keeps the normal square to the stretched section, so the
            // height must not be 0.
            return (centre + outward * (radius + cos * thickness) + Vector3.UnitY * sin * thickness * height,
                outward * cos + Vector3.UnitY * sin / height);
        });

    public void RoundedBox(Vector3 centre, Vector3 size, float radius, Color color)
    {
        // A sphere cut into octants and pulled apart; the outermost rows close the lid and the floor.
        var core = size / 2 - new Vector3(radius);
        Surface(12, 7, color, (u, v) =>
        {
            // Rounding recovers the grid indices, so 12 and 7 must match the call above. Columns 2
            // and 3 both give 90 degrees, and rings 2 and 3 both give 0; the two copies are pushed
            // to different sides, and a flat face spans the gap. Column 12 wraps to 0 to close the
            // loop.
            int column = (int)Round(u * 12) % 12, row = (int)Round(v * 7), ring = Math.Clamp(row - 1, 0, 5);
            var normal = Direction((column - column / 3) * PI / 4, PI / 2 - (ring - ring / 3) * PI / 4);
            var side = new Vector3(column < 6 ? 1 : -1, row < 4 ? 1 : -1, column is < 3 or > 8 ? 1 : -1);
            if (row is 0 or 7) side *= Vector3.UnitY;
            return (centre + side * core + normal * radius, normal);
        });
    }

    /// <summary>An open three-sided tube, for nets, seams and string.</summary>
    public void Cord(Func<float, Vector3> path, int steps, float radius, Color color) =>
        Surface(3, steps, color, (u, v) =>
        {
            // Clamping keeps the samples within the path's 0..1. The path must move between them,
            // or there is no direction to normalise.
            var along = Vector3.Normalize(path(Min(v + 0.01f, 1)) - path(Max(v - 0.01f, 0)));
            var normal = Around(along, Abs(along.Z) > 0.8f ? Vector3.UnitX : Vector3.UnitZ, u);
            return (path(v) + normal * radius, normal);
        });

    /// <summary>One side of a free-form sheet: the side that looks towards <paramref name="facing"/>.</summary>
    public void Sheet(int columns, int rows, Vector3 facing, Color color, Func<float, float, Vector3> at) =>
        Surface(columns, rows, color, (u, v) =>
        {
            // These differences reach 0.01 past the edges, so the sheet's function must accept
            // -0.01 to 1.01. The normal may have any length but zero, since Surface normalises it.
            var normal = Vector3.Cross(at(u + 0.01f, v) - at(u - 0.01f, v), at(u, v + 0.01f) - at(u, v - 0.01f));
            return (at(u, v), Vector3.Dot(normal, facing) < 0 ? -normal : normal);
        });

    /// <summary>An upright rectangle facing the camera, showing the whole texture.</summary>
    public void Card(Vector3 centre, Vector2 size, Color color) =>
        Surface(1, 1, color, (u, v) => (centre + new Vector3((u - 0.5f) * size.X, (0.5f - v) * size.Y, 0), Vector3.UnitZ));

    public void Surface(int columns, int rows, Color color, Func<float, float, (Vector3, Vector3)> at) =>
        Surface(columns, rows, (_, _) => color, at);

    /// <summary>A grid over u and v in 0..1. Winding follows the normals, so mirrored transforms are safe.</summary>
    public void Surface(
        int columns, int rows, Func<float, float, Color> paint, Func<float, float, (Vector3 Position, Vector3 Normal)> at)
    {
        int count = (columns + 1) * (rows + 1);
        Matrix4x4.Invert(Transform, out var inverse);
        // The inverse transpose keeps normals square to the surface under uneven scaling. It needs
        // an invertible transform, so no scale may be 0.
        var normalTransform = Matrix4x4.Transpose(inverse);
        int first = vertices.Count, firstIndex = Indices.Count;
        for (int i = 0; i < count; i++)
        {
            var uv = new Vector2(i % (columns + 1) / (float)columns, i / (columns + 1) / (float)rows);
            var (position, normal) = at(uv.X, uv.Y);
            vertices.Add(new(paint(uv.X, uv.Y), Vector3.Transform(position, Transform),
                Vector3.Normalize(Vector3.TransformNormal(normal, normalTransform)), uv, 0, Finish.Glossy ? 1 : 0, Finish.Shade));
        }
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                int corner = first + row * (columns + 1) + column, below = corner + columns + 1;
                Triangle(corner, corner + 1, below);
                Triangle(corner + 1, below + 1, below);
            }
        if (Finish.Ink > 0) AddHull(first, firstIndex);
    }

    internal Mesh Build() => new([.. vertices], [.. layers.Select(each => (each.Print, each.Indices.ToArray()))]);

    /// <summary>Repeats the last surface inside out; the vertex shader inflates the copy into an outline.</summary>
    private void AddHull(int first, int firstIndex)
    {
        int count = vertices.Count - first, endIndex = Indices.Count;
        for (int i = first; i < first + count; i++)
        {
            var vertex = vertices[i];
            float ink = Finish.Ink * Seam.InkAt(vertex.Position);
            vertices.Add(vertex with { Color = vertex.Color.Mix(Toon.Ink, 0.97f), Ink = ink, Gloss = 0, Shade = 0 });
        }
        // Reading backwards turns a, b, c into c, b, a, which reverses each winding; adding the
        // count points at the copies.
        for (int i = endIndex - 1; i >= firstIndex; i--) Indices.Add(Indices[i] + count);
    }

    private void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        // Where grid points coincide, as at a blob's poles, a triangle has no area and no
        // direction to compare, so it is dropped.
        if (face.LengthSquared() < 1e-13f) return;
        if (Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0) (b, c) = (c, b);
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    private void Sweep(Vector3 from, Vector3 bend, Vector3 to, Vector3 radii, Color color, int steps)
    {
        int cap = Math.Max(2, Segments / 4), rows = steps + 2 * cap;
        // The centre line stays in the plane of its bend, so this normal is never parallel to it
        // and serves every ring. A straight line has no such plane and takes an axis well away
        // from its own direction.
        var plane = Vector3.Cross(bend - from, to - bend);
        if (plane.LengthSquared() < 1e-7f) plane = Abs(Vector3.Normalize(to - from).Z) > 0.8f ? Vector3.UnitX : Vector3.UnitZ;
        // Makes the quadratic curve pass through the middle radius halfway: 1, 3, 1 gives 5, and
        // (1 + 2 * 5 + 1) / 4 = 3. The bend itself is only approached, not reached.
        float bulge = 2 * radii.Y - (radii.X + radii.Z) / 2;
        Surface(Segments, rows, color, (u, v) =>
        {
            // Steps below 0 or beyond the last belong to the caps, where t stays at its end. There
            // must be at least one step, as t divides by their number.
            float step = Round(v * rows) - cap, t = Math.Clamp(step / steps, 0, 1);
            var velocity = 2 * Vector3.Lerp(bend - from, to - bend, t);
            var along = Vector3.Normalize(velocity);
            float radius = float.Lerp(float.Lerp(radii.X, bulge, t), float.Lerp(bulge, radii.Z, t), t);
            // A narrowing radius tips the normal forwards, by 45 degrees if it shrinks as fast as
            // the line advances. The caps start from this tilt, so they join without a crease.
            float taper = -Atan(2 * float.Lerp(bulge - radii.X, radii.Z - bulge, t) / velocity.Length());
            float tilt = step < 0 ? float.Lerp(taper, -PI / 2, -step / cap) : float.Lerp(taper, PI / 2, Max(0, step - steps) / cap);
            var normal = Around(along, plane, u) * Cos(tilt) + along * Sin(tilt);
            return (Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t) + normal * radius, normal);
        });
    }

    private static Vector3 Around(Vector3 axis, Vector3 reference, float turns)
    {
        var side = Vector3.Normalize(Vector3.Cross(axis, reference));
        return side * Cos(turns * Tau) + Vector3.Cross(axis, side) * Sin(turns * Tau);
    }

    private static Vector3 Direction(float longitude, float latitude) =>
        new(Sin(longitude) * Cos(latitude), Sin(latitude), Cos(longitude) * Cos(latitude));

    private static (Vector3, Vector3) OnBlob(Vector3 centre, Vector3 radii, float power, float longitude, float latitude)
    {
        var direction = Direction(longitude, latitude);
        float Slope(float x) => CopySign(Pow(Abs(x), power - 1), x);
        var gradient = new Vector3(Slope(direction.X), Slope(direction.Y), Slope(direction.Z));
        // The dot product sums |x|^power, and its root scales the direction onto the form. At
        // power 4 the diagonal (0.71, 0.71, 0) gives 0.5 and moves out to 0.84 on both axes,
        // nearer the box's corner.
        return (centre + direction * radii / Pow(Vector3.Dot(gradient, direction), 1 / power), gradient / radii);
    }
}
