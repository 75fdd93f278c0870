/*
 * Fills the popup from the settings manager when it is enabled and removes its listeners when it
 * is disabled, so that reopening does not stack them. Offer treats the switches alike: show or
 * hide the row, set the toggle, then listen. A click goes straight to the settings manager, and a
 * changed name comes back through OnPlayerNameChanged.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The settings popup: the player's name, the switches that the game offers, and the way to the terms of service.</summary>
public sealed class SettingsMenu : Component
{
    /// <summary>The rows that hold the switches.</summary>
    internal SceneObject HapticsButton = null!, SFXButton = null!, MusicButton = null!;

    internal Toggle HapticsToggle = null!, SFXToggle = null!, MusicToggle = null!;
    internal Button TOSButton = null!;
    internal PopupOpener _setNamePopup = null!;
    internal Label _playerName = null!;

    private static GameSettingsManager Settings => GameSettingsManager.Instance;

    public void OnClickSetName() => _setNamePopup.OpenPopup();

    protected override void WhenEnabled()
    {
        // The config is read through GameWrapper, so nothing is set up before that is ready.
        if (!GameWrapper.IsInitialized) return;
        var offered = GameWrapper.Instance.GameSettingsConfig;
        Offer(HapticsButton, offered.HapticsUsed, HapticsToggle, Settings.IsHapticsEnabled(), OnClickHaptics);
        Offer(SFXButton, offered.SFXUsed, SFXToggle, Settings.IsSFXEnabled(), OnClickSFX);
        Offer(MusicButton, offered.MusicUsed, MusicToggle, Settings.IsMusicEnabled(), OnClickMusic);
        TOSButton.Clicked.AddListener(OnClickTOS);
        UpdatePlayerName();
        PlayerProfileManager.OnPlayerNameChanged += UpdatePlayerName;
    }

    protected override void WhenDisabled()
    {
        PlayerProfileManager.OnPlayerNameChanged -= UpdatePlayerName;
        HapticsToggle.Changed.RemoveListener(OnClickHaptics);
        SFXToggle.Changed.RemoveListener(OnClickSFX);
        MusicToggle.Changed.RemoveListener(OnClickMusic);
        TOSButton.Clicked.RemoveListener(OnClickTOS);
    }

    /// <summary>The toggle is set before it is listened to, so that showing a setting does not change it.</summary>
    private static void Offer(SceneObject row, bool isOffered, Toggle toggle, bool isOn, Action<bool> onClick)
    {
        row.SetActive(isOffered);
        // A switch that is not offered keeps its toggle as it was, but is still listened to, so
        // WhenDisabled can treat the three alike.
        if (isOffered) toggle.IsOn = isOn;
        toggle.Changed.AddListener(onClick);
    }

    /// <summary>
    /// Flips the stored setting and does not read isOn. The two agree because Offer set the toggle
    /// from the same setting: from on, a click stores off.
    /// </summary>
    private static void OnClickHaptics(bool isOn) => Settings.SetHapticsEnabled(!Settings.IsHapticsEnabled());

    private static void OnClickSFX(bool isOn) => Settings.SetSFXEnabled(!Settings.IsSFXEnabled());

    private static void OnClickMusic(bool isOn) => Settings.SetMusicEnabled(!Settings.IsMusicEnabled());

    private static void OnClickTOS() => Settings.OpenTOS();

    private void UpdatePlayerName() => _playerName.Text = PlayerProfileManager.Instance.GetPlayerName();
}
