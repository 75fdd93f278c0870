/*
 * Widens the camera's view frame by frame after kick-off. WhenStarted pins the lens at the
 * starting angle and runs IncreaseFOV, which waits for the arena's goals and then opens the view
 * until it reaches the maximum or shows both.
 */
namespace Quarnell.Tumblewick;

/// <summary>Begins each kick-off close in, and opens the view until both goals are in it.</summary>
public sealed class FOVAdjust : Component
{
    private const float NarrowestPlayingFov = 60;

    internal float _maxFov = 100;
    internal float _currentFOV = 40;
    internal float _FOVIncrease = 0.3f;

    private GroupFraming _framing = null!;
    private Transform[] _targets = [];

    /// <summary>
    /// Edges count as outside, and Z above 0 rules out points behind the camera. Without a main
    /// camera the answer is false.
    /// </summary>
    public static bool IsSeenByCamera(Transform[] targets) => Array.TrueForAll(targets, static target =>
        Camera.Main?.WorldToViewport(target.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 });

    /// <summary>Pins the lens, so that the rig cannot zoom on its own.</summary>
    public void SetFov(float value) => _framing.MinFieldOfView = _framing.MaxFieldOfView = value;

    protected override void WhenStarted()
    {
        _framing = Get<VirtualCamera>().Framing;
        SetFov(_currentFOV);
        Run(IncreaseFOV());
    }

    private IEnumerator<Wait> IncreaseFOV()
    {
        var arenas = ArenaManager.Instance;
        yield return Wait.Until(() => arenas.GetBlueGoalTransforms() is not null && arenas.GetRedGoalTransforms() is not null);
        _targets = [PointToShow(arenas.GetBlueGoalTransforms()!), PointToShow(arenas.GetRedGoalTransforms()!)];

        // From 40 to 60 the view opens whatever is visible, about 67 frames at 0.3 each. Only from
        // 60 on can seeing both goals end it early.
        while (_currentFOV < _maxFov && !(_currentFOV >= NarrowestPlayingFov && IsSeenByCamera(_targets)))
        {
            SetFov(_currentFOV += _FOVIncrease);
            yield return Wait.NextFrame;
        }
    }

    private static Transform PointToShow(IReadOnlyList<Transform> goal) => goal[0].Object.Children[0].Transform;
}
