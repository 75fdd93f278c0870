/*
 * Keys the event sound rows; PlayEventSFX plays the rows whose key equals the value asked for.
 */
namespace Quarnell.Tumblewick;

public enum EventSFX
{
    AudienceCheer,
    AudienceBoo,
    AudienceLoop,
    BallTransformation,
    Goal,
    Overtime,
    Timer30,
    Timer10,
    Timer9,
    Timer8,
    Timer7,
    Timer6,
    Timer5,
    Timer4,
    Timer3,
    Timer2,
    Timer1,
    Timer0,
    StartTimer,
    StartWhistle,
    EndWhistle,
}
