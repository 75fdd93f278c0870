namespace Quarnell.Engine.Graphics;

/// <summary>A ribbon along the way that its object has come, which narrows and fades towards its tail.</summary>
public sealed class Trail : Renderer
{
    private const float ShortestPiece = 0.15f;

    /// <summary>What has come further than this in one frame was put there, and did not fly.</summary>
    private const float LongestPiece = 8;

    private readonly List<(Vector3 At, float Time)> points = new(64);

    /// <summary>How long a place stays in it, in game time.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>At its head, before the object's scale.</summary>
    public float Width { get; set; } = 1;

    public Color HeadColor { get; set; } = Color.White;

    public Color TailColor { get; set; } = Color.White.Alpha(0);

    public void Clear() => points.Clear();

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    protected override void LateInFrame()
    {
        while (points.Count > 0 && Time.Game - points[0].Time > Seconds) points.RemoveAt(0);
        var head = Transform.Position;
        if (points.Count > 0 && Vector3.Distance(points[^1].At, head) > LongestPiece) Clear();
        if (points.Count == 0 || Vector3.Distance(points[^1].At, head) > ShortestPiece) points.Add((head, Time.Game));
    }

    protected override void Draw(DrawList list)
    {
        if (points.Count < 2) return;
        list.Transform = Matrix4x4.Identity;
        var halfWidth = Width * MathF.Abs(Transform.WorldScale.Y) / 2;
        var from = RibAt(0, halfWidth);
        for (var i = 1; i < points.Count; i++)
        {
            var to = RibAt(i, halfWidth);
            list.Stroke(points[i - 1].At, points[i].At, from.Side, to.Side, from.Color, to.Color);
            from = to;
        }
    }

    private (Vector3 Side, Color Color) RibAt(int index, float halfWidth)
    {
        var freshness = Maths.Clamp01(1 - (Time.Game - points[index].Time) / Seconds);
        var along = points[Math.Min(index + 1, points.Count - 1)].At - points[Math.Max(index - 1, 0)].At;
        return (Vector3.Cross(Vector3.UnitZ, along).Normalised() * halfWidth * (0.1f + 0.9f * freshness),
            TailColor.Mix(HeadColor, freshness) * Tint);
    }
}
