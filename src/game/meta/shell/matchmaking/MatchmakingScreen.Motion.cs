/*
 * Animates the matchmaking screen with routines that advance by real time. During the search, one
 * turns the loading image and another cycles the text, until StopSearchAnimations ends both.
 * Afterwards EndSearch runs the other two side by side: the curtains open while the middle of the
 * screen shrinks. The scene is unloaded when the curtains are done.
 */
namespace Quarnell.Blocks.Meta;

public sealed partial class MatchmakingScreen
{
    private const float CurtainsOpenAt = -0.5f;

    /// <summary>
    /// One round takes 0.3 + 0.3 + 0.3 + 0.9 = 1.8 seconds, with the longest rest on the full three
    /// dots.
    /// </summary>
    private static readonly (string Text, float Seconds)[] SearchTexts =
        [("Searching", 0.3f), ("Searching.", 0.3f), ("Searching..", 0.3f), ("Searching...", 0.9f)];

    internal List<UiRect> _leftSideCurtains = [], _rightSideCurtains = [];
    internal Image _loadingImage = null!, _vsText = null!;
    internal Label _loadingText = null!;

    /// <summary>Degrees a second.</summary>
    internal float _loadingImageRotateSpeed;

    /// <summary>Screen widths a second.</summary>
    internal float _curtainOpeningSpeed = 0.1f;

    internal float _scaleSpeed = 1.6f;

    /// <summary>How the middle of the screen shrinks away; a value below 0 ends it.</summary>
    internal Curve _loadingImageScaleAnimation = null!;

    private Routine? rotateLoadingImageRoutine, animateLoadingTextRoutine;

    private void StartSearchAnimations()
    {
        rotateLoadingImageRoutine = Run(RotateLoadingImage());
        animateLoadingTextRoutine = Run(AnimateLoadingText());
    }

    private void StopSearchAnimations()
    {
        // MatchFound can come before the search has begun, and then both routines are still null.
        rotateLoadingImageRoutine?.Stop();
        animateLoadingTextRoutine?.Stop();
    }

    private IEnumerator<Wait> RotateLoadingImage()
    {
        while (true)
        {
            _loadingImage.Transform.LocalAngle += _loadingImageRotateSpeed * Time.RealDelta;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> AnimateLoadingText()
    {
        // The remainder leads from the last text back to the first: after step 3 comes (3 + 1) % 4
        // = 0.
        for (var step = 0; ; step = (step + 1) % SearchTexts.Length)
        {
            _loadingText.Text = SearchTexts[step].Text;
            yield return Wait.RealSeconds(SearchTexts[step].Seconds);
        }
    }

    private IEnumerator<Wait> OpenTheCurtains()
    {
        yield return Curtains.Open(_leftSideCurtains, _rightSideCurtains, CurtainsOpenAt, () => _curtainOpeningSpeed * Time.RealDelta);
        // The unloading runs on SceneLoader, not as a routine of the screen that is being taken
        // down.
        SceneLoader.Instance.Run(SceneLoader.Instance.UnloadScene(MetaScenes.MatchMaking));
    }

    private IEnumerator<Wait> ScaleLoadingImage()
    {
        // The speed scales the curve's time: at 1.6, a stretch of 0.8 on the curve passes in half
        // a second. A value of exactly 0 is still drawn. The curve has to fall below 0 at some
        // time, or the loop does not end.
        for (var time = 0f; _loadingImageScaleAnimation.Evaluate(time) is >= 0 and var scale; time += _scaleSpeed * Time.RealDelta)
        {
            _loadingImage.Transform.LocalScale = _vsText.Transform.LocalScale = _loadingText.Transform.LocalScale = new Vector3(scale);
            yield return Wait.NextFrame;
        }

        _loadingImage.Enabled = false;
    }
}
