/*
 * Holds its object off by the given offset until scene loading has reached TransitioningOut and
 * the delay has passed, then tweens it back to the place it had when created.
 */
namespace Tumblewick.Content;

/// <summary>Makes its object arrive from one side, a little too fast, whenever it is shown.</summary>
public sealed class SlideIn(float fromX, float fromY, float delay = 0) : Component
{
    private const float Seconds = 0.45f;

    private Vector2 _home;

    protected override void WhenCreated() => _home = Object.Rect.AnchoredPosition;

    protected override void WhenEnabled() => Run(Arrive());

    private IEnumerator<Wait> Arrive()
    {
        // Moves it out before the first wait; otherwise it would stand at home until the tween
        // began.
        Place(0);
        yield return Wait.Until(() => SceneLoader.Instance.CurrentSceneLoadingState >= SceneLoadingState.TransitioningOut);
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(Tween.OverReal(Seconds, t => Place(Ease.OutBack(t))));
    }

    private void Place(float progress) => Object.Rect.AnchoredPosition = _home + new Vector2(fromX, fromY) * (1 - progress);
}
