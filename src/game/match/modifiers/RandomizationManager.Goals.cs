namespace Quarnell.Tumblewick;

// The two modifiers that move the goals. Heights are local ones.
public sealed partial class RandomizationManager
{
    internal float _bigGoalPosition;
    internal float _shiftingGoalsMinY, _shiftingGoalsMaxY;

    /// <summary>Seconds that one movement takes.</summary>
    internal float _shiftMovementDuration;

    /// <summary>Real seconds between see-saw movements.</summary>
    internal float _shiftDefaultDuration;

    /// <summary>Game seconds for which see-saw goals stay low at least, from the moment they began to sink.</summary>
    internal float _shiftMaxDuration;

    private List<Transform> _arenaGoals = [];

    /// <summary>When any goal last began to move. They share it, so one rises while the other still waits: a see-saw.</summary>
    private float _shiftTimer;

    /// <summary>In real time, so that they are already growing behind the roulette.</summary>
    private void ChangeGoalSize() =>
        _arenaGoals.ForEach(goal => Run(Tween.OverReal(_shiftMovementDuration, MoveGoalToPos(goal, _bigGoalPosition))));

    private IEnumerator<Wait> ShiftingGoals(Transform goal)
    {
        while (true)
        {
            yield return Wait.RealSeconds(_shiftDefaultDuration);
            var isLow = goal.LocalPosition.Y == _shiftingGoalsMinY;
            if (isLow && Time.Game - _shiftTimer <= _shiftMaxDuration) continue;

            _shiftTimer = Time.Game;
            var height = isLow ? _shiftingGoalsMaxY : _shiftingGoalsMinY;
            yield return Wait.For(Tween.Over(_shiftMovementDuration, MoveGoalToPos(goal, height)));
        }
    }

    private static Action<float> MoveGoalToPos(Transform goal, float posY)
    {
        var start = goal.LocalPosition;
        return progress => goal.LocalPosition = start with { Y = float.Lerp(start.Y, posY, Maths.SmoothStep(progress)) };
    }
}
