/*
 * Lays out the pitch symmetrically about x = 0, from straight strokes along x, straight strokes
 * across it, and arcs made of short strokes. Along is also open to other drawings that need a band
 * on the ground.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>The lines of a pitch, which lie on the ground as strokes.</summary>
internal static class Markings
{
    public const float FarLine = -8.5f, NearLine = 5.7f, CircleRadius = 4.2f;
    public const float BoxLine = 13.2f, BoxFar = -5.2f, BoxNear = 4.2f;

    /// <summary>
    /// Lift holds the strokes just above ground that lies at y = 0.
    /// </summary>
    private const float Lift = 0.02f, HalfWidth = 0.14f;

    public static void Draw(DrawList list, Color chalk)
    {
        Along(list, -Rink.GoalLineX, Rink.GoalLineX, FarLine, chalk);
        Along(list, -Rink.GoalLineX, Rink.GoalLineX, NearLine, chalk);
        Across(list, 0, FarLine, NearLine, chalk);
        Arc(list, 0, CircleRadius, 0.125f, chalk);
        // With the half width equal to the radius, the ring closes into a filled spot of radius
        // 0.4.
        Arc(list, 0, 0.2f, 0.2f, chalk, steps: 12);
        for (var side = -1; side <= 1; side += 2)
        {
            Across(list, side * Rink.GoalLineX, FarLine, NearLine, chalk);
            Across(list, side * BoxLine, BoxFar, BoxNear, chalk);
            Along(list, side * BoxLine, side * Rink.GoalLineX, BoxFar, chalk);
            Along(list, side * BoxLine, side * Rink.GoalLineX, BoxNear, chalk);
            // Half a turn, signed against the side, so that the arc bulges from the box towards
            // the middle of the pitch: for side 1 it passes through negative x.
            Arc(list, side * BoxLine, 2.6f, 0.115f, chalk, turns: -side * 0.5f, steps: 20);
        }
    }

    public static void Along(DrawList list, float left, float right, float z, Color color, float halfWidth = HalfWidth) =>
        list.Stroke(new(left, Lift, z), new(right, Lift, z), Vector3.UnitZ * halfWidth, Vector3.UnitZ * halfWidth, color);

    /// <summary>
    /// Runs on by HalfWidth at both ends, to the outer edges of the lines it meets, so that corners
    /// have no notch.
    /// </summary>
    public static void Across(DrawList list, float x, float far, float near, Color color, float halfWidth = 0.11f) => list.Stroke(
        new(x, Lift, far - HalfWidth), new(x, Lift, near + HalfWidth), Vector3.UnitX * halfWidth, Vector3.UnitX * halfWidth, color);

    private static void Arc(DrawList list, float x, float radius, float halfWidth, Color color, float turns = 1, int steps = 48)
    {
        var (centre, from) = (new Vector3(x, Lift, 0), Vector3.UnitZ);
        for (var step = 1; step <= steps; step++)
        {
            // Each step ends on the direction where the next begins, with the same half width, so
            // the pieces join without gaps. A full circle of 48 steps turns 7.5 degrees at a time.
            var to = new Vector3(Sin(step * turns * Tau / steps), 0, Cos(step * turns * Tau / steps));
            list.Stroke(centre + from * radius, centre + to * radius, from * halfWidth, to * halfWidth, color);
            from = to;
        }
    }
}
