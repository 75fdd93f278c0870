/*
 * Builds the scene object that plays the interface's sounds. Each row ties a UI request to a
 * trigger that SoundRows makes for one clip, and the audio manager receives the finished table.
 */
namespace Tumblewick.Content;

/// <summary>The player of the interface's sounds, with its table.</summary>
internal static class InterfaceAudio
{
    public static SceneObject Build()
    {
        List<UISound> rows =
        [
            new(UISounds.ButtonPositivePress1, SoundRows.Trigger(0.6f, InterfaceSounds.Press)),
            new(UISounds.ButtonPositivePress2, SoundRows.Trigger(0.6f, InterfaceSounds.Confirm)),
            new(UISounds.ButtonNegativePress1, SoundRows.Trigger(0.6f, InterfaceSounds.Tap)),
            new(UISounds.ButtonNegativePress2, SoundRows.Trigger(0.6f, InterfaceSounds.Knock)),
            new(UISounds.TogglePositive, SoundRows.Trigger(0.45f, InterfaceSounds.ToggleOn)),
            new(UISounds.ToggleNegative, SoundRows.Trigger(0.45f, InterfaceSounds.ToggleOff)),
            new(UISounds.Notification1, SoundRows.Trigger(0.6f, InterfaceSounds.Chime)),
            new(UISounds.Notification2, SoundRows.Trigger(0.6f, InterfaceSounds.Sparkle)),
            new(UISounds.Notification3, SoundRows.Trigger(0.6f, InterfaceSounds.Fanfare)),
        ];
        // Trigger leaves each trigger on an object of its own with no parent, so those objects are
        // added here beside the manager; the rows only refer to them.
        return new SceneObject("InterfaceAudio") { rows.Select(row => row.AudioTrigger.Object), new AudioManager { _uiSounds = rows } };
    }
}
