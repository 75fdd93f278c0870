/*
 * Keeps the player's switches and an average frame rate in one saved record. SetUp opens it,
 * applies the configured defaults on a first run and follows the scene loader's state. Each setter
 * goes through Switch, which stores, announces and saves the value. EachFrame feeds the sampler
 * only while the loader's state is Done, so frames drawn during a scene change are left out.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The player's three switches, and the frame rate that the game keeps between scene changes.</summary>
public sealed class GameSettingsManager : GenericManager<GameSettingsManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockMetaGameSettingsDataObject";

    private GameSettingsDataObject _gameSettingsDataObject = null!;
    private FrameRateSampler _frameRate;
    private bool _updateFps;

    public static event Action<bool>? OnHapticsChanged;

    public static event Action<bool>? OnSFXChanged;

    public static event Action<bool>? OnMusicChanged;

    protected override bool DependenciesReady => SaveGameManager.IsInitialized && GameWrapper.IsInitialized;

    public bool IsSFXEnabled() => _gameSettingsDataObject.SFXEnabled;

    public bool IsMusicEnabled() => _gameSettingsDataObject.MusicEnabled;

    public bool IsHapticsEnabled() => _gameSettingsDataObject.HapticsEnabled;

    public void SetSFXEnabled(bool on) => Switch(ref _gameSettingsDataObject.SFXEnabled, on, OnSFXChanged);

    public void SetMusicEnabled(bool on) => Switch(ref _gameSettingsDataObject.MusicEnabled, on, OnMusicChanged);

    public void SetHapticsEnabled(bool on) => Switch(ref _gameSettingsDataObject.HapticsEnabled, on, OnHapticsChanged);

    public int GetAverageFps() => _gameSettingsDataObject.AverageFps;

    public void OpenTOS() => App.OpenAddress(GameWrapper.Instance.GameSettingsConfig.TOSUrl);

    protected override void SetUp()
    {
        _gameSettingsDataObject = OpenRecord<GameSettingsDataObject>(BLOCK_SAVE_FILE_NAME);
        if (!_gameSettingsDataObject.Initialized) ApplyFirstRunDefaults(GameWrapper.Instance.GameSettingsConfig);
        SceneLoader.Instance.OnSceneLoadingStateChanged += SampleWhenDone;
        // The loader raises its event only when the state changes, so one already at Done would
        // not start the sampling by itself.
        SampleWhenDone(SceneLoadingState.Done);
    }

    protected override void EachFrame()
    {
        // Changes only the live record; the figure reaches the file when the record is next saved,
        // as Switch does.
        if (_updateFps && _frameRate.CountFrame(out var fps)) _gameSettingsDataObject.AverageFps = fps;
    }

    private static void Switch(ref bool setting, bool on, Action<bool>? changed)
    {
        // Stored before the event, so a listener that asks the manager gets the new value. Setting
        // the same value again still raises the event and saves.
        setting = on;
        changed?.Invoke(on);
        SaveRecord(BLOCK_SAVE_FILE_NAME);
    }

    private void ApplyFirstRunDefaults(GameSettingsScriptable defaults)
    {
        _gameSettingsDataObject.Initialized = true;
        // A feature the game does not use starts off whatever its default: HapticsUsed false with
        // HapticsOn true gives false.
        _gameSettingsDataObject.HapticsEnabled = defaults.HapticsUsed && defaults.HapticsOn;
        _gameSettingsDataObject.SFXEnabled = defaults.SFXUsed && defaults.SFXOn;
        _gameSettingsDataObject.MusicEnabled = defaults.MusicUsed && defaults.MusicOn;
    }

    private void SampleWhenDone(SceneLoadingState state)
    {
        _updateFps = state == SceneLoadingState.Done;
        if (_updateFps) _frameRate.Restart();
    }
}
