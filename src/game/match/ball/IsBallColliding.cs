/*
 * Sorts what the ball hits into limbs, the top pole and everything else. A limb's touch records
 * its team, opens a short window read through IsColliding, and goes on to SoundTouch; the other
 * two only make a sound, with a camera shake for the pole.
 */
namespace Quarnell.Tumblewick;

/// <summary>Keeps the book of a ball's contacts, and gives each its sound.</summary>
public sealed class IsBallColliding : Component, IContactListener
{
    private const float WindowOpens = 0.01f, WindowCloses = 0.08f;
    private const float RealSecondsBetweenKickSounds = 0.2f;

    private bool _isColliding;
    internal int _lastTouch;
    private bool _kickSoundAllowed = true;

    /// <summary>True for a moment after a limb's touch, so that one tangle of limbs gives one kick.</summary>
    public bool IsColliding() => _isColliding;

    /// <summary>1 for blue, 2 for red, 0 while nobody has touched it.</summary>
    public int GetLastTouch() => _lastTouch;

    public void WhenContactBegins(in Contact contact)
    {
        var other = contact.Other.Object;
        if (Tags.TeamOfLimb(other) is not 0 and var team)
        {
            // After a lone touch at time 0 the flag is true from 0.01 to 0.08, so code that asks
            // during that same contact still gets false.
            RunAfter(Wait.Seconds(WindowOpens), () => _isColliding = true);
            RunAfter(Wait.Seconds(WindowCloses), () => _isColliding = false);
            // Ground and pole leave this alone, so the last limb's team stays on record through
            // bounces.
            _lastTouch = team;
            SoundTouch(other.Name, contact.Speed);
        }
        else if (other.Tag == Tags.TopPole)
        {
            Play(BallSFX.BallRim);
            VirtualCameraShakeManager.Instance.ShakeCamera(1, 0.5f);
        }
        else
        {
            Play(Impact.Grade(contact.Speed, BallSFX.GroundBounceLight, BallSFX.GroundBounceMedium, BallSFX.GroundBounceHard));
        }
    }

    private static void Play(BallSFX sound) => TumblewickAudioManager.Instance.PlayBallSFX(sound);

    private void SoundTouch(string limb, float speed)
    {
        // A kick inside the 0.2 seconds is not silent: it falls through to the softer choice of
        // bounce sounds below.
        if (_kickSoundAllowed && (Is("arm") || Is("head") || Is("leg")))
        {
            Run(KickSoundTimer());
            Play(Impact.Grade(speed, BallSFX.KickLight, BallSFX.KickMedium, BallSFX.KickHard));
        }
        else
        {
            Play(speed >= Impact.Medium ? BallSFX.PlayerBounceHard : BallSFX.PlayerBounceLight);
        }

        bool Is(string kind) => limb.Contains(kind, StringComparison.OrdinalIgnoreCase);
    }

    private IEnumerator<Wait> KickSoundTimer()
    {
        _kickSoundAllowed = false;
        yield return Wait.RealSeconds(RealSecondsBetweenKickSounds);
        _kickSoundAllowed = true;
    }
}
