namespace Quarnell.Tumblewick;

/// <summary>Shows, along the top edge of the screen, the face of each skater who has flown or been thrown out of sight.</summary>
public sealed class SkaterMarker : Component
{
    /// <summary>One for each slot, in slot order.</summary>
    internal UiRect[] _markers = [];
    internal Image[] _faces = [];

    /// <summary>Each character's face, at the index of its id; the red side's faces wear red.</summary>
    internal Sprite?[] _blueFaces = [], _redFaces = [];

    protected override void LateInFrame()
    {
        // Counted, since every frame comes here and the list's own enumerator would be garbage.
        for (var index = 0; index < CharacterManager.Slots.Count; index++)
        {
            var (marker, slot) = (_markers[index], CharacterManager.Slots[index]);
            var torso = CharacterManager.Instance.GetCharacterBody(slot);
            var seen = torso is null || Camera.Main is not { } camera ? default : camera.WorldToScreen(torso.Transform.Position);
            marker.Object.SetActive(seen.Y > Screen.Height);
            if (!marker.Object.ActiveSelf) continue;

            marker.AnchoredPosition = marker.AnchoredPosition with { X = seen.X - Screen.Width / 2f };
            var skater = CharacterManager.Instance.GetCharacterObject(slot)!.Get<CharacterController>();
            var faces = skater.GetTeam() == 1 ? _blueFaces : _redFaces;
            _faces[index].Sprite = faces.ElementAtOrDefault((int)skater.GetCharacterDataObject().characterId);
        }
    }

    protected override void WhenDisabled()
    {
        foreach (var marker in _markers) marker.Object.SetActive(false);
    }
}
