namespace Tumblewick.Content;

/// <summary>What the interface adds to the <see cref="Palette"/>: the colours of text and paper, and how controls feel.</summary>
public static class Theme
{
    /// <summary>Plain text on a panel, and its quieter and its warning form.</summary>
    public static readonly Color Text = Palette.Night.Dark, FaintText = Color.Hex(0x8A82B0), ErrorText = Palette.Red.Dark;

    /// <summary>Text and icons that are at rest on a night ground.</summary>
    public static readonly Color Dimmed = Palette.Night.Light.Mix(Palette.White, 0.5f);

    /// <summary>What lies between a popup and the screen beneath it.</summary>
    public static readonly Color Dimmer = Palette.Ink.Alpha(0.72f);

    /// <summary>Rows and tiles on a cream panel.</summary>
    public static readonly Ramp Sand = new(0xFBE9C2, 0xFBE9C2, 0xE3C493);

    /// <summary>A switch that is off.</summary>
    public static readonly Ramp Grey = new(0xD9D6EE, 0xA7A2CC, 0x767099);

    public static readonly ControlLook Springy = new(
        HoverScale: 1.04f, PressedScale: 0.94f, PressedTint: Color.Hex(0xE4E0F0), DisabledTint: Color.Hex(0x9C98B4));

    /// <summary>For one of a set, which takes no clicks while it is the selected one, but must not look switched off.</summary>
    public static readonly ControlLook Selecting = Springy with { DisabledTint = Color.White };

    /// <summary>For buttons whose face turns grey by itself when they are disabled.</summary>
    public static readonly ControlLook Greying = Springy with { DisabledTint = Color.Hex(0xE4E0F0) };

    /// <summary>For wide things, which would bump into their neighbours.</summary>
    public static readonly ControlLook Calm = Springy with { HoverScale = 1.015f, PressedScale = 0.985f };
}
