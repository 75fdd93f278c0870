/*
 * Keys the player sound rows that PlayPlayerSFX searches for a match.
 */
namespace Quarnell.Tumblewick;

public enum PlayerSFX
{
    PlayerCollisionLight,
    PlayerCollisionMedium,
    PlayerCollisionHard,
    PlayerJumps,
    EnemyJumps,
    PlayerLimbOff,
}
