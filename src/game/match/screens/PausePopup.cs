/*
 * Runs a sliding settings drawer and the way out of a match. ToggleMenu flips the static _isDown
 * and starts one slide, while the three setting buttons write to GameSettingsManager and then
 * redraw from it. HomeButton either leaves at once or toggles the confirmation, and ReturnToMenu
 * resets the static flags before it raises the reset key through InputManager. WhenCreated places
 * the drawer from those flags without a slide, so a reloaded scene starts as the last one stood.
 */
namespace Quarnell.Tumblewick;

/// <summary>
/// The drawer with the three settings and the way home. Play goes on while it is out. Whether it and its confirmation are open
/// is static, because every goal reloads the scene that it is in.
/// </summary>
public sealed class PausePopup : Component
{
    private const float SlideRate = 10;

    /// <summary>
    /// True means hidden, at _hiddenPos. OnGameEnd puts both flags back to these starting values,
    /// so the next match does not open with the drawer out.
    /// </summary>
    private static bool _isDown = true;
    private static bool _returnToMenuActive;

    internal UiRect _rectTransform = null!;
    internal Button? _soundButton, _musicButton, _hapticsButton;
    internal Image? _soundIcon, _musicIcon, _hapticsIcon;

    /// <summary>For sound effects, music and haptics, in that order.</summary>
    internal Sprite[] _disabledBgSprites = [], _disabledIconSprites = [], _enabledBgSprites = [], _enabledIconSprites = [];

    internal SceneObject _returnMenuPopUp = null!;
    internal Vector2 _shownPos = new(0, 0), _hiddenPos = new(0, -110);

    private Routine? _slide;

    private static GameSettingsManager Settings => GameSettingsManager.Instance;

    public void ToggleMenu()
    {
        if (_isDown) MoveUp();
        else MoveDown();
        _isDown = !_isDown;
    }

    public void MoveUp() => SlideTo(_shownPos);

    public void MoveDown() => SlideTo(_hiddenPos);

    public void OnClickSFX()
    {
        Settings.SetSFXEnabled(!Settings.IsSFXEnabled());
        ShowSettings();
    }

    public void OnClickMusic()
    {
        Settings.SetMusicEnabled(!Settings.IsMusicEnabled());
        ShowSettings();
    }

    public void OnClickHaptics()
    {
        Settings.SetHapticsEnabled(!Settings.IsHapticsEnabled());
        ShowSettings();
    }

    public void ToggleSprites(bool usingSounds, bool usingMusic, bool usingHaptics)
    {
        ShowSwitch(0, _soundButton, _soundIcon, usingSounds);
        ShowSwitch(1, _musicButton, _musicIcon, usingMusic);
        ShowSwitch(2, _hapticsButton, _hapticsIcon, usingHaptics);
    }

    /// <summary>Leaves a match of two players at once; with one it opens the confirmation, or closes it again.</summary>
    public void HomeButton()
    {
        if (Scenes.IsLoaded(MatchScenes.Setup)) return;
        if (GameManager.Instance.is2PMode)
        {
            ReturnToMenu();
            return;
        }

        _returnToMenuActive = !_returnToMenuActive;
        _returnMenuPopUp.SetActive(_returnToMenuActive);
        // Only opening the confirmation flips the drawer, so one that is out slides away; closing
        // the confirmation leaves the drawer as it is.
        if (_returnToMenuActive) ToggleMenu();
    }

    /// <summary>Forfeits the match.</summary>
    public void ReturnToMenu()
    {
        if (GameManager.Instance.GameIsEnding) return;
        // The static flags outlive the scene, so without this an open state would carry over into
        // the next match.
        OnGameEnd();
        InputManager.Instance.ButtonPressed(InputManager.resetKeyCode.ToString());
    }

    public void OnGameEnd() => (_isDown, _returnToMenuActive) = (true, false);

    protected override void WhenCreated()
    {
        _rectTransform.AnchoredPosition = _isDown ? _hiddenPos : _shownPos;
        _returnMenuPopUp.SetActive(_returnToMenuActive);
    }

    protected override void WhenEnabled() => GameManager.OnGameEnd += OnGameEnd;

    protected override void WhenStarted() => ShowSettings();

    protected override void WhenDisabled() => GameManager.OnGameEnd -= OnGameEnd;

    private void ShowSettings() => ToggleSprites(Settings.IsSFXEnabled(), Settings.IsMusicEnabled(), Settings.IsHapticsEnabled());

    private void ShowSwitch(int index, Button? button, Image? icon, bool isOn)
    {
        // With a button or its icon unset, that switch is not redrawn, though its setting can
        // still change.
        if (button is null || icon is null) return;
        button.Get<Image>().Sprite = (isOn ? _enabledBgSprites : _disabledBgSprites)[index];
        icon.Sprite = (isOn ? _enabledIconSprites : _disabledIconSprites)[index];
    }

    private void SlideTo(Vector2 target)
    {
        _slide?.Stop();
        _slide = Run(AnimateMove(target));
    }

    private IEnumerator<Wait> AnimateMove(Vector2 target)
    {
        // The chase works on the local position, so the remaining anchored distance is added to
        // it: from (0, -40) to (0, 0) that is 40 up, wherever an interrupted slide had stopped.
        var place = _rectTransform.LocalPosition + (target - _rectTransform.AnchoredPosition).WithZ();
        yield return Wait.For(_rectTransform.ChasePosition(place, SlideRate, near: 1));
        // The chase is given a tolerance of 1, so the exact target is set at the end.
        _rectTransform.AnchoredPosition = target;
    }
}
