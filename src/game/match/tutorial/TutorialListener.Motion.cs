namespace Quarnell.Tumblewick;

// How instructions and props come and go. Texts move in game time; props in real time, so also around the frozen last lesson.
public sealed partial class TutorialListener
{
    private const float ScaleRate = 10;

    /// <summary>In the order of <see cref="Instruction"/>.</summary>
    internal string[] _tutorialTextStrings = [];

    private readonly Dictionary<SceneObject, Routine> _propMotions = [];
    private Routine? _textScaleRoutine;

    /// <summary>The words the player is to see: those showing, or those on their way.</summary>
    private Instruction _lastInstruction;

    internal enum Instruction
    {
        Move = 0,
        Jump = 2,
        JumpToBall,
        JumpToBallHint,
        Score,
        AfterFirstGoal,
        AfterSecondGoal,
    }

    public static IEnumerator<Wait> ScaleInObject(SceneObject prop, float originalScale)
    {
        prop.Transform.LocalScale = Vector3.Zero;
        prop.SetActive(true);
        yield return Wait.For(prop.Transform.SettleScale(ScaleRate, [originalScale]));
    }

    public static IEnumerator<Wait> ScaleOutObject(SceneObject prop)
    {
        yield return Wait.For(prop.Transform.SettleScale(ScaleRate, [0]));
        prop.SetActive(false);
    }

    private void Show(SceneObject prop, float scale = 1) => Move(prop, ScaleInObject(prop, scale));

    private void Hide(SceneObject prop) => Move(prop, ScaleOutObject(prop));

    private void Move(SceneObject prop, IEnumerator<Wait> motion)
    {
        _propMotions.GetValueOrDefault(prop)?.Stop();
        _propMotions[prop] = Run(motion);
    }

    /// <param name="afterRealSeconds">How long the old words stay away before the new ones come.</param>
    private void Say(Instruction instruction, float afterRealSeconds = 0)
    {
        _textScaleRoutine?.Stop();
        _lastInstruction = instruction;
        _textScaleRoutine = Run(ScaleOutText(instruction, afterRealSeconds));
    }

    /// <summary>
    /// Takes the words away at once. A goal's banner is over them within a frame or two: shrinking, they would still show beneath it.
    /// </summary>
    private void ClearWords()
    {
        _textScaleRoutine?.Stop();
        _arenaTutorial.GetTutorialText3D().Transform.LocalScale = Vector3.Zero;
    }

    private IEnumerator<Wait> ScaleOutText(Instruction next, float afterRealSeconds)
    {
        yield return Wait.For(_arenaTutorial.GetTutorialText3D().Transform.SettleScale(ScaleRate, [0], realTime: false));
        if (afterRealSeconds > 0) yield return Wait.RealSeconds(afterRealSeconds);
        yield return Wait.For(ScaleInText(next));
    }

    private IEnumerator<Wait> ScaleInText(Instruction instruction)
    {
        var text = _arenaTutorial.GetTutorialText3D();
        text.Text = _tutorialTextStrings[(int)instruction].Replace(@"\n", "\n");
        yield return Wait.For(text.Transform.SettleScale(ScaleRate, [1], realTime: false));
    }
}
