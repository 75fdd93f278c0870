/*
 * Follows each spawned ball with a routine that shows a marker while the ball is above the screen.
 * The spawn event hands StartTracking a ball, which takes the next marker slot and starts the
 * routine. The routine checks every frame until the ball is destroyed, and disabling the component
 * stops the routines it holds.
 */
namespace Quarnell.Tumblewick;

/// <summary>Points, from the top edge of the screen, at each ball that has flown out of sight.</summary>
public sealed class BallMarker : Component
{
    private const float SecondsBeforeTracking = 0.5f;
    private const float EdgeMargin = 10;

    /// <summary>One for each ball slot.</summary>
    internal UiRect[] _ballMarkers = [];

    private readonly Routine?[] _routines = new Routine?[3];
    private Camera _camera = null!;
    private int _ballIndex;

    public void StartTracking(SceneObject ball)
    {
        _camera = Camera.Main!;
        _routines[_ballIndex] = Run(ShowAndMoveMarker(_ballIndex, ball));
        // The index stops at 2, so it cannot run past the three slots.
        _ballIndex = Math.Min(_ballIndex + 1, _routines.Length - 1);
    }

    protected override void WhenEnabled() => RandomizationManager.spawnBall += StartTracking;

    protected override void WhenDisabled()
    {
        foreach (var routine in _routines) routine?.Stop();
        RandomizationManager.spawnBall -= StartTracking;
    }

    private IEnumerator<Wait> ShowAndMoveMarker(int index, SceneObject ball)
    {
        var (marker, collider) = (_ballMarkers[index], ball.Get<Collider>());
        yield return Wait.Seconds(SecondsBeforeTracking);
        while (ball.IsAlive())
        {
            var seen = _camera.WorldToScreen(ball.Transform.Position);
            // On a screen 1080 high the marker appears once the ball's centre is above 1070. A
            // ball whose collider is off gets none.
            var outOfSight = seen.Y + EdgeMargin > Screen.Height && collider.Enabled;
            marker.Object.SetActive(outOfSight);
            // X is counted from the middle of the screen: on a width of 1920, a ball at 1500 gives
            // 540. The marker's height is unchanged.
            if (outOfSight) marker.AnchoredPosition = marker.AnchoredPosition with { X = seen.X - Screen.Width / 2f };
            yield return Wait.NextFrame;
        }
    }
}
