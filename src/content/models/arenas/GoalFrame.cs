/*
 * Draws a goal as strokes and faces whose points come from At, which mirrors x for the left side,
 * and whose heights come from Bar and Ridge, read anew in each Draw. The back half lays down the
 * shadow, fence, far end, back net and roof; the front half draws just the near end, so a whole
 * goal takes one of each, with the play between them. Later strokes cover earlier ones, so the
 * order of calls matters. Knobs and pads are painted once for each team and stood over the joints.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>
/// One half of a goal's picture: what lies behind the play, or what lies in front of it. It is drawn in strokes,
/// so that it keeps its perspective and its posts and net follow the roof wherever a modifier moves that.
/// </summary>
/// <param name="side">-1 for the left goal, 1 for the right.</param>
internal sealed class GoalFrame(int side, Transform? roof, bool isFront) : Renderer
{
    public const float HalfWidth = 3.2f;

    private const float Outline = 0.16f, Mesh = 0.62f;
    private const float Line = Rink.GoalLineX, Wall = Rink.WallX;
    private const float NetTop = Rink.NetX + 0.4f, NetFoot = NetTop + 0.8f;

    private static readonly Color Twine = Hex(0xF4F6FF), Steel = Hex(0xD9DCFA);
    private static readonly Sprite Emblem = Art.Svg("fx/sparkle");
    /// <summary>
    /// Must stay above Knobs and Pads, whose initialisers paint with it. Its ink is half of Outline
    /// because Tube spreads Outline over both sides of a rod, which leaves 0.08 on each.
    /// </summary>
    private static readonly Easel Easel = new(new(0, 6, 24), default, Density: 96, InkWidth: Outline / 2);
    private static readonly Cutout[] Knobs = ForEachTeam((m, team) => m.Sphere(default, 0.4f, team.Base));
    private static readonly Cutout[] Pads = ForEachTeam((m, team) => m.Capsule(new(0, 0.4f, 0), new(0, 1.9f, 0), 0.43f, team.Base));

    /// <summary>
    /// Follows the order in ForEachTeam: blue first, then red.
    /// </summary>
    private int TeamIndex => side < 0 ? 0 : 1;
    private Ramp Team => side < 0 ? Blue : Red;

    /// <summary>The height of the crossbar's middle.</summary>
    private float Bar => Rink.CrossbarY + 0.24f + (roof?.Position.Y ?? 0);

    private float Ridge => Bar + Rink.RoofRise;

    protected override void Draw(DrawList list)
    {
        if (isFront)
        {
            DrawEnd(list, HalfWidth);
            return;
        }

        // The goal's shadow: a stroke down the middle of the floor, whose half width reaches from
        // the goal line to the foot of the net.
        list.Stroke(At((Line + NetFoot) / 2, 0, -HalfWidth), At((Line + NetFoot) / 2, 0, HalfWidth),
            Vector3.UnitX * (NetFoot - Line) / 2, Vector3.UnitX * (NetFoot - Line) / 2, Ink.Alpha(0.2f));
        DrawFence(list);
        DrawEnd(list, -HalfWidth);
        DrawBackNet(list);
        DrawRoof(list);
    }

    private static Cutout[] ForEachTeam(Action<MeshBuilder, Ramp> shapes) =>
        [.. new[] { Blue, Red }.Select(team => Easel.Paint(Finish.Shiny with { Detail = 24 }, m => shapes(m, team)))];

    /// <summary>An outlined rod, shaded along one side.</summary>
    private static void Tube(DrawList list, Vector3 from, Vector3 to, float width, Color color)
    {
        // At right angles to both the rod and the line of sight, so the shading runs along the
        // rod's visible edge.
        var across = Vector3.Cross(to - from, list.Eye - from).Normalised();
        // The sign picks the side that faces up and to the left. A shift of 0.16 plus half of the
        // light strip's 0.68 makes 0.5 of the width, so the strip ends just at the rod's edge and
        // the shade shows on the other side alone.
        var toLight = across * Sign(across.Y - across.X * 0.6f) * width * 0.16f;
        list.Line(from, to, width + Outline, Ink);
        list.Line(from, to, width, color * Hex(0xC9BFE6));
        list.Line(from + toLight, to + toLight, width * 0.68f, color);
    }

    private static void Cord(DrawList list, Vector3 from, Vector3 to) => list.Line(from, to, 0.06f, Twine);

    private Vector3 At(float x, float y, float z) => new(side * x, y, z);

    /// <summary>
    /// The net leans: at y = 0 it stands at NetFoot, and at the crossbar it has come in by 0.8 to
    /// NetTop. Dividing by Bar keeps its top on the roof when that moves.
    /// </summary>
    private Vector3 OnBackNet(float y, float z) => At(float.Lerp(NetFoot, NetTop, y / Bar), y, z);

    /// <summary>The wall that keeps a high ball in: a net so fine that it all but vanishes against the sky.</summary>
    private void DrawFence(DrawList list)
    {
        var mesh = Twine.Alpha(0.3f);
        for (var y = Ridge + 1.3f; y < Rink.CeilingY; y += 1.3f)
            list.Line(At(Wall, y, -HalfWidth), At(Wall, y, HalfWidth), 0.04f, mesh);
        // Four strands at z = -1.92, -0.64, 0.64 and 1.92 cut the width into five. The outermost
        // uprights are the poles that DrawEnd adds.
        for (var strand = 1; strand < 5; strand++)
        {
            var z = (strand / 2.5f - 1) * HalfWidth;
            list.Line(At(Wall, Ridge, z), At(Wall, Rink.CeilingY, z), 0.04f, mesh);
        }
    }

    private void DrawBackNet(DrawList list)
    {
        for (var y = Mesh; y < Bar; y += Mesh) Cord(list, OnBackNet(y, -HalfWidth), OnBackNet(y, HalfWidth));
        for (var strand = 1; strand < 7; strand++)
        {
            var z = (strand / 3.5f - 1) * HalfWidth;
            Cord(list, OnBackNet(0, z), OnBackNet(Bar, z));
        }

        Tube(list, OnBackNet(0.13f, -HalfWidth), OnBackNet(0.13f, HalfWidth), 0.26f, Team.Base);
    }

    private void DrawRoof(DrawList list)
    {
        const int Stripes = 7;
        // The flat underside goes first, then the slope over it; both share the edge at the
        // crossbar.
        list.Face(At(Line, Bar, -HalfWidth), At(Wall, Bar, -HalfWidth), At(Wall, Bar, HalfWidth), At(Line, Bar, HalfWidth),
            Team.Dark);
        list.Face(At(Line, Bar, -HalfWidth), At(Wall, Ridge, -HalfWidth), At(Wall, Ridge, HalfWidth), At(Line, Bar, HalfWidth),
            Team.Base);
        var halfStripe = Vector3.UnitZ * HalfWidth / Stripes;
        for (var stripe = 1; stripe < Stripes; stripe += 2)
        {
            // The middle of a stripe. Of seven stripes, 1, 3 and 5 are painted, at z = -1.83, 0
            // and 1.83, which leaves the team's colour at both outer edges.
            var z = ((2 * stripe + 1f) / Stripes - 1) * HalfWidth;
            list.Stroke(At(Line, Bar, z), At(Wall, Ridge, z), halfStripe, halfStripe, Twine, Team.Light.Mix(White, 0.6f));
        }

        Tube(list, At(Line, Bar, -HalfWidth), At(Wall, Ridge, -HalfWidth), 0.2f, Team.Base);
        Tube(list, At(Wall, Ridge, -HalfWidth), At(Wall, Ridge, HalfWidth), 0.2f, Team.Base);
        Stand(list, Knobs, At(Line, Bar, -HalfWidth));
        // Starts 0.45 in from the far end, so that the bar does not paint over the knob just stood
        // there.
        Tube(list, At(Line, Bar, 0.45f - HalfWidth), At(Line, Bar, HalfWidth), 0.5f, White);
    }

    /// <summary>A side net with its frame, a post, and a pole of the fence.</summary>
    private void DrawEnd(DrawList list, float z)
    {
        for (var y = Mesh; y < Bar; y += Mesh) Cord(list, At(Line, y, z), OnBackNet(y, z));
        for (var strand = 0.25f; strand < 1; strand += 0.25f)
            Cord(list, At(float.Lerp(Line, NetFoot, strand), 0, z), At(float.Lerp(Line, NetTop, strand), Bar, z));
        list.Line(At(Wall, Ridge, z), At(Wall, Rink.CeilingY, z), 0.13f, Steel.Alpha(0.6f));
        Tube(list, OnBackNet(0.1f, z), OnBackNet(Bar, z), 0.26f, Team.Base);
        Tube(list, At(Line, 0.13f, z), OnBackNet(0.13f, z), 0.26f, Team.Base);

        // The gable comes before the post and knobs, which have to cover its ends.
        if (isFront) DrawGable(list, z);
        // The post can start at a height of 1 because the pad stood over it next reaches from the
        // ground to above that.
        Tube(list, At(Line, 1, z), At(Line, Bar, z), 0.54f, White);
        Stand(list, Pads, At(Line, 0, z));
        Stand(list, Knobs, OnBackNet(0.15f, z), scale: 0.6f);
        Stand(list, Knobs, At(Wall, Ridge, z), scale: 0.7f);
        // The far knob of the crossbar is left to DrawRoof, which would otherwise paint over it.
        if (isFront) Stand(list, Knobs, At(Line, Bar, z));
    }

    private void DrawGable(DrawList list, float z)
    {
        // The first corner is given twice, which makes the four-cornered face a triangle.
        list.Face(At(Line, Bar, z), At(Wall, Bar, z), At(Wall, Ridge, z), At(Line, Bar, z), Team.Dark);
        list.Picture(Emblem, Patch.Upright(At(Wall - 1.05f, Bar + 0.85f, z), new(1.1f)), Team.Light);
        Tube(list, At(Line, Bar, z), At(Wall, Bar, z), 0.24f, Team.Base);
        Tube(list, At(Wall, Bar, z), At(Wall, Ridge, z), 0.24f, Team.Base);
        Stand(list, Knobs, At(Wall, Bar, z), scale: 0.6f);
        Tube(list, At(Line, Bar, z), At(Wall, Ridge, z), 0.24f, Team.Base);
    }

    private void Stand(DrawList list, Cutout[] forEachTeam, Vector3 at, float scale = 1) =>
        list.Stand(forEachTeam[TeamIndex], Matrix4x4.CreateScale(scale) with { Translation = at });
}
