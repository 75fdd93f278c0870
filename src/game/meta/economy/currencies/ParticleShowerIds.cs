namespace Quarnell.Blocks.Meta;

/// <summary>The kind of a deferred update of the currency bar, and of the particles that carry it there.</summary>
public enum ParticleShowerIds
{
    None = 0,
    Coins = 1,
    Gems = 2,
    Energy = 3,
    Xp = 4,
    Trophies = 5,
    Level = 6,
}
