using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>
/// Floats a far thing about its place. It goes by the run's own clock, so it does not jump when the arena is made anew.
/// </summary>
internal sealed class Drift : Component
{
    private Vector3 reach;
    private float seconds;

    /// <param name="seconds">For once there and back. It bobs five times as often.</param>
    public static Drift Over(Vector3 reach, float seconds) => new() { reach = reach, seconds = seconds };

    protected override void EachFrame()
    {
        var phase = Time.Real * Tau / seconds;
        Transform.LocalPosition = reach * new Vector3(Sin(phase), Sin(phase * 5), 0);
    }
}
