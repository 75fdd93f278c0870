namespace Quarnell.Blocks.Meta;

/// <summary>The values of the profile that have a display name and an icon.</summary>
public enum PlayerProfileId
{
    None = -1,
    Trophy = 0,
    Stage = 1,
    PlayerLevel = 2,
    PlayerExperience = 3,
}
