using CrazyMode = Quarnell.Tumblewick.RandomizationManager.CrazyMode;

namespace Quarnell.Tumblewick;

/// <summary>
/// The card that spins through the modifiers and lands on the one drawn for this kick-off. It freezes play and holds the whistle
/// until it has closed, so it runs in real time. Its parent is the scoreboard.
/// </summary>
public sealed class RandomizerPopUp : Component
{
    private const float SecondsPerPicture = 0.06f, SecondsOnResult = 2;
    private const float PopInRate = 5, PopOutRate = 10, NearEnough = 0.001f;
    private const float RayDegreesPerFrame = -0.2f;
    private const float PulseGrowth = 0.1f;

    internal float spinTime = 1.25f;
    internal SceneObject _headline = null!, _polygon = null!;
    internal Label _modeText = null!;
    internal Image _modeImage = null!;
    internal UiRect _rayImage = null!;
    internal Sprite _americanFootballMode = null!, _multiballMode = null!, _customballsMode = null!, _bigGoalsMode = null!;
    internal Sprite _shiftingGoalsMode = null!, _interactablesMode = null!, _slowmotionMode = null!;

    private Routine? _scaleAnimation;
    private Scoreboard _scoreBoard = null!;

    public void StartRoulette(CrazyMode newMode)
    {
        _scoreBoard.SetOverlayPanel(true);
        GameManager.Instance.SetTimeScale(0);
        GameManager.Instance._randomModeActive = true;
        ScaleTo(1, PopInRate);
        Run(ModeRoulette(newMode));
        Run(BGSpin());
    }

    public void ShowCrazyMode(CrazyMode newMode, bool changeText)
    {
        var (name, picture) = newMode switch
        {
            CrazyMode.Multiball => ("Multiball", _multiballMode),
            CrazyMode.AmericanFootball => ("American Football", _americanFootballMode),
            CrazyMode.BigGoals => ("Giant Goals", _bigGoalsMode),
            CrazyMode.ShiftingGoals => ("See-saw Goals", _shiftingGoalsMode),
            CrazyMode.CustomBall => ("Big Ball", _customballsMode),
            CrazyMode.SlowMotion => ("Slow Motion", _slowmotionMode),
            CrazyMode.Interactables => ("Sheep!", _interactablesMode),
            _ => (_modeText.Text, _modeImage.Sprite),
        };
        _modeImage.Sprite = picture;
        if (changeText) _modeText.Text = name;
    }

    protected override void WhenEnabled()
    {
        _scoreBoard = Object.Parent!.Get<Scoreboard>();
        Transform.LocalScale = Vector3.Zero;
        RandomizationManager.crazyMode += StartRoulette;

        // The card pops in whole and spins through a picture every few frames: all must be baked before, or each would stall one.
        foreach (var image in Object.AllBelow<Image>(includeInactive: true)) image.Sprite?.Prepare();
        Sprite[] modes =
        [
            _multiballMode, _americanFootballMode, _bigGoalsMode, _shiftingGoalsMode, _customballsMode, _slowmotionMode,
            _interactablesMode,
        ];
        foreach (var picture in modes) picture.Prepare();
    }

    protected override void WhenDisabled() => RandomizationManager.crazyMode -= StartRoulette;

    private IEnumerator<Wait> ModeRoulette(CrazyMode newMode)
    {
        // The spin wraps before the last modifier: the sheep are always a surprise.
        var (end, highest) = (Time.Real + spinTime, Enum.GetValues<CrazyMode>().Length - 1);
        for (var counter = 1; Time.Real < end; counter++)
        {
            ShowCrazyMode((CrazyMode)(counter % highest), changeText: false);
            yield return Wait.RealSeconds(SecondsPerPicture);
        }

        ShowCrazyMode(newMode, changeText: true);
        Routine[] pulses =
        [
            PulseAnimation(_polygon, PulseGrowth), PulseAnimation(_headline, PulseGrowth), PulseAnimation(_modeText.Object, PulseGrowth),
        ];
        yield return Wait.RealSeconds(SecondsOnResult);

        foreach (var pulse in pulses) pulse.Stop();
        ScaleTo(0, PopOutRate);
        _scoreBoard.SetOverlayPanel(false);
        GameManager.Instance._randomModeActive = false;
    }

    // It throbs until the card closes: the game clock stands still while it shows.
    private Routine PulseAnimation(SceneObject gb, float scaleIncrease) => Run(gb.Transform.Throb(scaleIncrease, rate: 2));

    private void ScaleTo(float scale, float rate)
    {
        _scaleAnimation?.Stop();
        _scaleAnimation = Run(ScaleAnimation(new(scale), rate));
    }

    private IEnumerator<Wait> ScaleAnimation(Vector3 scale, float rate)
    {
        yield return Wait.For(Transform.ChaseScale(scale, rate, near: NearEnough));
        Transform.LocalScale = scale;
    }

    private IEnumerator<Wait> BGSpin()
    {
        while (true)
        {
            _rayImage.LocalAngle += RayDegreesPerFrame;
            yield return Wait.NextFrame;
        }
    }
}
