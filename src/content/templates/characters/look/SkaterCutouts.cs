namespace Tumblewick.Content;

/// <summary>The flat pictures that a match draws a character with, each painted once from its model.</summary>
internal static class SkaterCutouts
{
    private const float Smoothness = 1.2f;

    private static readonly Easel Easel = new(Eye: new(0, 4.5f, 24.5f), Origin: default, Density: 128, InkWidth: 0.086f);
    private static readonly Dictionary<(SkaterFigure, FigurePiece, FaceMood), Sprite> Painted = [];

    public static Sprite Of(SkaterFigure figure, FigurePiece piece, FaceMood mood)
    {
        if (Painted.TryGetValue((figure, piece, mood), out var cutout)) return cutout;
        return Painted[(figure, piece, mood)] = Easel.Paint(Finish.Matte, m =>
        {
            (m.Smoothness, m.Seam) = (Smoothness, SeamOf(piece));
            figure.Face(m, () => figure.Build(m, piece, mood));
        });
    }

    /// <summary>No outline may cross an elbow, a knee or the hips.</summary>
    private static Seam SeamOf(FigurePiece piece) => piece switch
    {
        FigurePiece.Forearm or FigurePiece.Shin => new(new(0, 0.14f), 0.26f),
        FigurePiece.Body => new(new(0, -0.5f), 0.56f),
        _ => default,
    };
}
