namespace Quarnell.Tumblewick;

/// <summary>The physics layers of a match.</summary>
public static class Layers
{
    public const int Ground = 10;
    public const int GroundMask = 1 << Ground;
    public const int LooseLimb = 15;

    /// <summary>Each of the four characters has a layer to itself, so that it can pass through its own limbs and no others.</summary>
    public static int OfSlot(int slot) => Ground + slot;
}
