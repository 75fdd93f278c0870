namespace Quarnell.Tumblewick;

/// <summary>
/// Shows the score and the time, and is the referee too: it runs the clock, calls overtime and blows the final whistle.
/// Every kick-off has a new one; what must last is kept by the <see cref="GameManager"/>.
/// </summary>
public sealed partial class Scoreboard : Component
{
    private const float OverlayAlpha = 0.8f, OverlayFadeTime = 0.5f;

    internal Label _blueScoreText = null!, _redScoreText = null!;

    /// <summary>The rows of markers that stand in for the score in first-to-X mode. Each is authored with one marker.</summary>
    internal SceneObject P1Goals = null!, P2Goals = null!;

    /// <summary>Darkens the match behind the modifier roulette.</summary>
    internal Image _overlayPanel = null!;

    private GameManager _match = null!;
    private Routine? _overlayCoroutine;
    private bool _goalIsMade;

    public void Goal(int goalNum)
    {
        if (goalNum == GoalHitListener.BlueScored) _blueScoreText.Text = $"{_match.blueScore}";
        else _redScoreText.Text = $"{_match.redScore}";
        _goalIsMade = true;
    }

    public void Reset() => _blueScoreText.Text = _redScoreText.Text = "0";

    public void SetOverlayPanel(bool isActive)
    {
        _overlayCoroutine?.Stop();
        _overlayCoroutine = Run(OverlayAnimation(isActive));
    }

    /// <summary>Ends the match on its result, unless a forfeit has ended it first.</summary>
    public void EndGame()
    {
        if (_match.GameIsEnding) return;
        CharacterManager.Instance.UpdateDifficultyLevel();
        DifficultyManager.Instance.RandomizeAICharacters();
        _match.EndGame();
        _match.QuitMatch();
    }

    protected override void WhenCreated()
    {
        _match = GameManager.Instance;
        SetUpClock();

        var firstToX = _match.useBestToXMode;
        P1Goals.SetActive(firstToX);
        P2Goals.SetActive(firstToX);
        _blueScoreText.Text = firstToX ? "-" : $"{_match.blueScore}";
        _redScoreText.Text = firstToX ? "-" : $"{_match.redScore}";
        if (!firstToX) return;
        SetGoalMarkers(P1Goals, _match.bestToX, _match.blueScore);
        SetGoalMarkers(P2Goals, _match.bestToX, _match.redScore);
    }

    protected override void WhenEnabled()
    {
        GoalHitListener.goalEvent.AddListener(Goal);
        GameManager.gameIsReset.AddListener(Reset);
    }

    protected override void WhenDisabled()
    {
        GoalHitListener.goalEvent.RemoveListener(Goal);
        GameManager.gameIsReset.RemoveListener(Reset);
    }

    private void SetGoalMarkers(SceneObject playerGoals, int neededGoals, int currentGoals)
    {
        while (playerGoals.Children.Count < neededGoals) playerGoals.Children[0].Spawn(playerGoals);
        foreach (var marker in playerGoals.Children.Take(currentGoals).Select(child => child.Get<Image>()))
        {
            marker.Color = marker.Color.Alpha(1);
        }

        if (currentGoals >= neededGoals) EndGame();
    }

    private IEnumerator<Wait> OverlayAnimation(bool isActive)
    {
        var (start, target) = (_overlayPanel.Color, _overlayPanel.Color.Alpha(isActive ? OverlayAlpha : 0));
        return Tween.OverReal(OverlayFadeTime, progress => _overlayPanel.Color = start.Mix(target, progress));
    }
}
