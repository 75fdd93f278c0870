namespace Quarnell.Blocks.Bootstrap;

// How far loading has come, and when it got there, for the load-time analytics.
public sealed partial class GameBootstrapper
{
    public enum GameLoadingStatus
    {
        PreSplash,
        Splash,
        NextScene,
        Done,
    }

    public static event Action? OnGameLoadingStatusChanged;

    /// <summary>The real time at which the splash came up.</summary>
    public static float TimeInPresplash { get; private set; }

    /// <summary>The real time at which the next scene was asked for.</summary>
    public static float TimeInSplash { get; private set; }

    /// <summary>The real time at which that scene was up.</summary>
    public static float TimeInNextScene { get; private set; }

    public static GameLoadingStatus CurrentLoadingStatus
    {
        get;
        set
        {
            if (field == value) return;
            switch (value)
            {
                case GameLoadingStatus.Splash: TimeInPresplash = Time.Real; break;
                case GameLoadingStatus.NextScene: TimeInSplash = Time.Real; break;
                case GameLoadingStatus.Done: TimeInNextScene = Time.Real; break;
            }

            field = value;
            OnGameLoadingStatusChanged?.Invoke();
        }
    }
}
