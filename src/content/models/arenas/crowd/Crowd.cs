using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>
/// Seats an animated figure in every place of a stand, and draws them all. It makes the figures itself,
/// which at every kick-off is several times quicker than copying them from a template.
/// </summary>
internal sealed class Crowd(Seating seating) : Renderer
{
    private const float ShoulderReach = 0.47f, ShoulderHeight = 0.9f;

    [NotCopied]
    private Fan[][]? rows;

    protected override void WhenCreated()
    {
        rows = Seat(spectator => new(spectator));
        foreach (var fan in rows.SelectMany(row => row))
        {
            var hands = new Animator { States = FanMotions.Hands };
            Object.Add(new SceneObject("Fan")
            {
                fan,
                new Animator { States = FanMotions.Body, UsesRealTime = true },
                new AudienceMember { myTeam = fan.Spectator.Team, handAnimator = hands },
                new SceneObject("Hands") { hands },
            });
        }
    }

    protected override void Draw(DrawList list)
    {
        foreach (var row in rows ?? Seat(PosedForAPhotograph)) DrawRow(list, row);
    }

    private static Fan PosedForAPhotograph(Spectator spectator) => spectator.Hairdo == Hairdo.Short
        ? new(spectator)
        : new(spectator) { Face = FanFace.Cheering, Arms = new(155), Rise = 0.3f };

    private Fan[][] Seat(Converter<Spectator, Fan> make) =>
        Array.ConvertAll(seating.RowsFromTheBack, row => Array.ConvertAll(row, make));

    /// <summary>Goes through the row once for each part, so that a part takes one draw call for all its fans.</summary>
    private static void DrawRow(DrawList list, Fan[] row)
    {
        Span<Matrix4x4> places = stackalloc Matrix4x4[row.Length];
        for (var i = 0; i < row.Length; i++)
        {
            places[i] =
                Matrix4x4.CreateScale(row[i].Spectator.Size) * Matrix4x4.CreateRotationZ(row[i].Lean * Maths.RadiansPerDegree);
            places[i].Translation = row[i].Spectator.Seat + Vector3.UnitY * row[i].Rise;
        }

        for (var i = 0; i < row.Length; i++) list.Stand(FanParts.Body, places[i], row[i].Spectator.Shirt);
        for (var i = 0; i < row.Length; i++) list.Stand(FanParts.Head, places[i], row[i].Spectator.Skin);
        for (var hairdo = 0; hairdo < FanParts.Hairdos.Length; hairdo++)
        {
            for (var i = 0; i < row.Length; i++)
                if ((int)row[i].Spectator.Hairdo == hairdo) list.Stand(FanParts.Hairdos[hairdo], places[i], row[i].Spectator.Hair);
        }

        for (var face = 0; face < FanParts.Faces.Length; face++)
        {
            for (var i = 0; i < row.Length; i++)
                if ((int)row[i].Face == face)
                    list.Stand(FanParts.Faces[face], Matrix4x4.CreateTranslation(GazeOf(row[i])) * places[i]);
        }

        for (var i = 0; i < row.Length; i++)
        {
            DrawArm(list, side: -1, row[i].Arms.X, places[i], row[i].Spectator.Skin);
            DrawArm(list, side: 1, row[i].Arms.Y, places[i], row[i].Spectator.Skin);
        }
    }

    private static Vector3 GazeOf(Fan fan) => new(fan.Gaze.X * 0.16f, fan.Gaze.Y * 0.1f, 0);

    /// <summary>A hanging arm is tucked out of sight, and grows out as it lifts.</summary>
    private static void DrawArm(DrawList list, int side, float degrees, in Matrix4x4 place, Color skin)
    {
        if (degrees == 0) return;
        var arm = Matrix4x4.CreateScale(Min(1, Abs(degrees) / 90))
            * Matrix4x4.CreateRotationZ(side * degrees * Maths.RadiansPerDegree);
        list.Stand(FanParts.Arm, arm with { Translation = new(side * ShoulderReach, ShoulderHeight, 0) } * place, skin);
    }
}
