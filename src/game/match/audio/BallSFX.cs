/*
 * Keys the ball sound rows that PlayBallSFX searches for a match.
 */
namespace Quarnell.Tumblewick;

public enum BallSFX
{
    BallRim,
    GroundBounceLight,
    GroundBounceMedium,
    GroundBounceHard,
    KickLight,
    KickMedium,
    KickHard,
    KickFlame,
    PlayerBounceLight,
    PlayerBounceHard,
}
