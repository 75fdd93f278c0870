namespace Tumblewick.Content;

/// <summary>Square pictures of the characters for menus, by item name: "Item3", or "Item3-red" in the red kit.</summary>
internal static class CharacterPictures
{
    /// <summary>How far up a full figure's picture its wheels touch the ground.</summary>
    public const float GroundShare = 0.085f;

    private const string RedSuffix = "-red";
    private const float Smoothness = 1.7f, Distance = 18;

    public static Sprite? Figure(string name) => Named(name) is not { } figure ? null
        : Paint(340, Framing(middle: 2.4f, side: 5.7f), ink: 0.06f, m =>
            figure.Face(m, () => figure.Build(m, figure.Design.Signature), CharacterTuning.Of(figure.Character, level: 1).scale));

    /// <summary>The figure of a character that is still locked, in deep shade.</summary>
    public static Sprite? Silhouette(string name) => SpriteLibrary.Find($"figures/{name}") is { } figure
        ? new Painting(figure.Size, list => list.Image(figure, new(Vector2.Zero, figure.Size), Palette.Night.Light))
        : null;

    /// <summary>From the waist up, cut off by the picture's lower edge.</summary>
    public static Sprite? Bust(string name)
    {
        const float Waist = 1.75f;
        if (Named(name) is not { } figure) return null;
        var side = MathF.Max(3.4f, figure.Design.HeadRoom);
        return Paint(200, Framing(Waist + side / 2, side), ink: 0.065f, m =>
            figure.Face(m, () => figure.Build(m, SkaterPose.AtEase)));
    }

    /// <summary>With a heavy outline, for scoreboards and lists.</summary>
    public static Sprite? Head(string name) => Named(name) is not { } figure ? null
        : Paint(110, Framing(middle: 0.9f, figure.Design.HeadRoom), ink: 0.09f, m =>
            figure.Face(m, () => figure.Build(m, FigurePiece.Head)));

    private static SkaterFigure? Named(string name)
    {
        var isRed = name.EndsWith(RedSuffix, StringComparison.Ordinal);
        var isItem = Enum.TryParse<ItemIds>(isRed ? name[..^RedSuffix.Length] : name, out var item);
        return isItem && CharacterTuning.Characters.Contains((CharacterId)item) ? new((CharacterId)item, isRed ? 2 : 1) : null;
    }

    /// <summary>A square of the plane that the figure stands in, seen from a little above.</summary>
    private static Viewpoint Framing(float middle, float side) => new(
        Eye: new(0, middle + 0.3f * side, Distance), Target: new(0, middle, 0),
        FieldOfView: 2 * MathF.Atan(side / 2 / Distance) * Maths.DegreesPerRadian);

    private static Portrait Paint(float size, Viewpoint viewpoint, float ink, Action<MeshBuilder> shapes) =>
        new(new(size), viewpoint, ink, new Model(m =>
        {
            m.Smoothness = Smoothness;
            shapes(m);
        }));
}
