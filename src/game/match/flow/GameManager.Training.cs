namespace Quarnell.Tumblewick;

// While agents train, breaks are short and four keys set how fast time runs.
public sealed partial class GameManager
{
    private const float TrainingBreakTime = 0.3f;

    private static readonly (Key Key, float TimeScale)[] TrainingSpeeds = [(Key.Y, 1), (Key.U, 5), (Key.I, 10), (Key.O, 100)];

    internal float _MLTrainingTimeScale = 1;

    protected override void EachFrame()
    {
        if (!useMLTrainingMode || _isHandingBack) return;
        _breakTime = TrainingBreakTime;
        foreach (var (key, timeScale) in TrainingSpeeds)
        {
            if (!Keyboard.WentDown(key)) continue;
            _MLTrainingTimeScale = timeScale;
            break;
        }

        // The physics step stays as it is: faster time must mean more steps, not coarser ones.
        Time.Scale = _MLTrainingTimeScale;
    }
}
