/*
 * Turns animator numbers into poses: the states in Body write the face, rise, lean and gaze of a
 * Fan, and the one in Hands writes its arms. Crowd puts the body's animator on the fan's own
 * object and the hands' on a child, so Gesture looks upwards for the Fan. There it reads the face
 * that a body state has set.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>What a spectator's two animators play. Each mood's number picks one of its variations.</summary>
internal static class FanMotions
{
    // A cheer's number stays set when the fan settles down, so idling has to come first.
    public static AnimatorState[] Body { get; } =
    [
        Mood("IdleAnimation", FanFace.Content, Fidget),
        Mood("SadAnimation", FanFace.Glum, Slump),
        Mood("HappyAnimation", FanFace.Cheering, Celebrate),
    ];

    public static AnimatorState[] Hands { get; } = [new("Gesturing", Gesture) { Trigger = "EndCheering" }];

    /// <summary>
    /// One number both switches the mood on and picks its variation, so variations count from 1,
    /// and 0 means off. A number without a case of its own gets the last one.
    /// </summary>
    private static AnimatorState Mood(
        string parameter, FanFace face, Func<int, float, (float Rise, float Lean, Vector2 Gaze)> motion) =>
        new(parameter, (animator, seconds) =>
        {
            var fan = animator.Get<Fan>();
            fan.Face = face;
            (fan.Rise, fan.Lean, fan.Gaze) = motion(animator.GetInteger(parameter), OutOfStep(animator, seconds));
        })
        { When = animator => animator.GetInteger(parameter) > 0 };

    /// <summary>
    /// Keeps fans in one mood from moving as one: an Offset of 0.5 runs 10 seconds ahead of 0.
    /// </summary>
    private static float OutOfStep(Animator animator, float seconds) => seconds + 20 * animator.GetFloat("Offset");

    /// <summary>
    /// In the last case, three times the sine cut off at 1 holds the gaze to one side, then turns
    /// it quickly to the other.
    /// </summary>
    private static (float, float, Vector2) Fidget(int variation, float t) => variation switch
    {
        1 => (0, 7 * Sin(t * 1.7f), new(-0.5f * Sin(t * 1.7f), 0)),
        _ => (0.16f * Abs(Sin(t * 3)), 0, new(Math.Clamp(3 * Sin(t * 0.5f), -1, 1), 0.2f)),
    };

    private static (float, float, Vector2) Slump(int variation, float t) => variation switch
    {
        1 => (-0.3f, 0, new(0.8f * Sin(t * 3), -0.8f)),
        2 => (-0.35f + 0.1f * Sin(t * 1.2f), 0, new(0, -0.6f + 0.4f * Sin(t * 1.2f))),
        3 => (-0.3f, 17 + 2 * Sin(t), new(-0.6f, -0.9f)),
        _ => (-0.45f + 0.04f * Sin(t * 14), 0, new(0, -1)),
    };

    private static (float, float, Vector2) Celebrate(int variation, float t) => variation switch
    {
        1 => (0.7f * Abs(Sin(t * 5)), 0, new(0, 0.6f)),
        2 => (0.2f + 0.3f * Abs(Sin(t * 8)), 0, new(0, 0.3f)),
        3 => (0.4f, 16 * Sin(t * 5), new(-Sin(t * 5), 0.4f)),
        4 => (0.55f * Abs(Sin(t * 5)), 13 * Cos(t * 5), new(0, 0.5f)),
        5 => (0.15f + 0.9f * Max(0, Sin(t * 5.5f)), 0, new(0, Sin(t * 5.5f))),
        _ => (0.4f + 0.35f * Sin(t * 6), 10 * Cos(t * 6), new(0, 0.7f)),
    };

    /// <summary>The first three gestures serve both moods, and are made with the arms up in a cheer.</summary>
    private static void Gesture(Animator animator, float seconds)
    {
        var fan = animator.Object.FindAbove<Fan>()!;
        var (t, cheering) = (OutOfStep(animator, seconds), fan.Face == FanFace.Cheering);
        // A cheer gestures without a break. Otherwise 4 * Sin - 2 is above 0 only while the sine
        // is over 0.5, a third of each cycle of about 8 seconds, so the arms lift just now and
        // then.
        var (beat, nowAndThen) = (Sin(t * 11), cheering ? 1 : Maths.SmoothStep(4 * Sin(t * 0.8f) - 2));
        // Gesture 1 waves both arms between 152 and 184 in a cheer, but in other moods brings them
        // inwards, to between -41 and -69 at full strength.
        fan.Arms = animator.GetInteger("HandAnimation") switch
        {
            0 => new(0, nowAndThen * (140 + 25 * Abs(beat))),
            1 => new(cheering ? 168 + 16 * beat : nowAndThen * (-55 - 14 * beat)),
            2 => new(nowAndThen * (150 + 18 * beat), 0),
            3 => new(155 + 22 * Sin(t * 6), 155 - 22 * Sin(t * 6)),
            _ => new(135 + 30 * beat),
        };
    }
}
