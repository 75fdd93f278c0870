/*
 * Builds one inactive marker for each character slot and gives a single SkaterMarker what it needs
 * to show them. Its arrays are read by index: markers and faces follow the order of the slots,
 * while the two tables of sprites go by character id.
 */
namespace Tumblewick.Content;

/// <summary>For the match's display: a face along the top edge for each skater who is out of sight above it.</summary>
public static class SkaterMarkers
{
    private const float Side = 64;

    public static SceneObject Build()
    {
        var marker = new SkaterMarker
        {
            _blueFaces = Faces(suffix: ""),
            _redFaces = Faces(suffix: "-red"),
        };
        // Odd slots are blue and even ones red. The two arrays below are taken from this one, so
        // their indexes match.
        SceneObject[] markers = [.. CharacterManager.Slots.Select(slot => Marker(slot, slot % 2 == 1 ? Palette.Blue : Palette.Red))];
        marker._markers = [.. markers.Select(one => one.Rect)];
        marker._faces = [.. markers.Select(one => one.Child("Face").Get<Image>())];
        return Kit.Group("SkaterMarkers").With(markers).With(marker);
    }

    /// <summary>
    /// The face is 58 wide on a disc of 64, which leaves a rim of 3 in the team's colour.
    /// </summary>
    private static SceneObject Marker(int slot, Ramp team) => Kit.Box($"Marker{slot}", Side, Side).At(Anchor.Top, 0, -152).Inactive()
        .With(
            Kit.Icon("Arrow", "icons/arrow", 34).At(0, 46).Turned(90).Tinted(Palette.Gold.Light),
            Kit.Group("Disc").With(new Image { Sprite = Art.Svg("ui/round", team) }),
            Kit.Icon("Face", Side - 6));

    /// <summary>At the index of each character's id.</summary>
    private static Sprite?[] Faces(string suffix)
    {
        // One more than the highest id, so gaps stay null: ids 1, 2 and 5 would give six entries,
        // with 0, 3 and 4 empty. Max throws if there are no characters.
        var faces = new Sprite?[CharacterTuning.Characters.Max(id => (int)id) + 1];
        foreach (var id in CharacterTuning.Characters) faces[(int)id] = SpriteLibrary.Find($"heads/{(ItemIds)id}{suffix}");
        return faces;
    }
}
