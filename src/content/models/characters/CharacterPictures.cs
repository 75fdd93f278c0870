namespace Tumblewick.Content;

/// <summary>The characters as menus show them, each a square, found by its item's name: "Item3", or "Item3-red" in the red kit.</summary>
internal static class CharacterPictures
{
    /// <summary>How far up a full figure's picture its wheels touch the ground.</summary>
    public const float GroundShare = 0.085f;

    private const string RedSuffix = "-red";
    private const float Smoothness = 1.7f;

    public static Sprite? Figure(string name) => Paint(name, 340, new(new(0, 4.2f, 18), new(0, 2.4f, 0), 18), ink: 0.06f, (m, figure) =>
        figure.Face(m, () => figure.Build(m, figure.Design.Signature), CharacterTuning.Of(figure.Character, level: 1).scale));

    /// <summary>The figure of a character that is still locked, in deep shade.</summary>
    public static Sprite? Silhouette(string name) => SpriteLibrary.Find($"figures/{name}") is { } figure
        ? new Painting(figure.Size, list => list.Image(figure, new(Vector2.Zero, figure.Size), Palette.Night.Light))
        : null;

    /// <summary>From the waist up, cut off by the picture's lower edge.</summary>
    public static Sprite? Bust(string name) => Paint(name, 200, new(new(0, 4.4f, 18), new(0, 3.3f, 0), 11.4f), ink: 0.065f, (m, figure) =>
        figure.Face(m, () => figure.Build(m, figure.Design.Signature with { Lift = 0 })));

    /// <summary>With a heavy outline, for scoreboards and lists.</summary>
    public static Sprite? Head(string name) => Paint(name, 110, new(new(0, 2, 18), new(0, 0.9f, 0), 11), ink: 0.09f, (m, figure) =>
        figure.Face(m, () => figure.Build(m, FigurePiece.Head)));

    private static Portrait? Paint(string name, float side, Viewpoint viewpoint, float ink, Action<MeshBuilder, SkaterFigure> shapes)
    {
        var isRed = name.EndsWith(RedSuffix, StringComparison.Ordinal);
        if (!Enum.TryParse<ItemIds>(isRed ? name[..^RedSuffix.Length] : name, out var item)) return null;
        if ((CharacterId)item is var character && !CharacterTuning.Characters.Contains(character)) return null;

        var figure = new SkaterFigure(character, isRed ? 2 : 1);
        return new Portrait(new(side), viewpoint, ink, new Model(m =>
        {
            m.Smoothness = Smoothness;
            shapes(m, figure);
        }));
    }
}
