namespace Quarnell.Engine.Graphics;

/// <summary>What the cel-shaded look holds constant.</summary>
public static class Toon
{
    /// <summary>The colour of every outline and text shadow. Black would look dead beside it.</summary>
    public static Color Ink { get; } = Color.Hex(0x231A4A);
}
