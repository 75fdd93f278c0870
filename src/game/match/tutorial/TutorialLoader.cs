/*
 * Stops game time, then has GameManager start the match with a countdown of 2 seconds.
 */
namespace Quarnell.Tumblewick;

/// <summary>Kicks the tutorial's match off.</summary>
public sealed class TutorialLoader : Component
{
    private const float CountdownSeconds = 2;

    protected override void WhenStarted()
    {
        GameManager.Instance.SetTimeScale(0);
        GameManager.Instance.StartMatch(CountdownSeconds);
    }
}
