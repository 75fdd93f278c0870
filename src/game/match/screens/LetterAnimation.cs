namespace Quarnell.Tumblewick;

/// <summary>One letter of the goal banner: it takes the scoring side's style, swells, shrinks and settles, in real time.</summary>
public sealed class LetterAnimation : Component
{
    private static readonly Color _blueTextColor = Color.Hex(0xFFCF37), _redTextColor = Color.Hex(0xDAA675);

    internal Vector3 _targetMaxScale, _targetMinScale;

    /// <summary>It differs from letter to letter, so that a wave runs through the word.</summary>
    internal float _delay;

    internal float _speed;
    internal TextStyle _playerFontAsset, _opponentFontAsset;

    public void Goal(int goalNum)
    {
        var text = Get<Label>();
        (text.Color, text.Style) = goalNum == GoalHitListener.RedScored
            ? (_redTextColor, _opponentFontAsset)
            : (_blueTextColor, _playerFontAsset);

        // Two goals at once would pull the letter two ways, and neither would ever arrive.
        StopAllRoutines();
        Run(ScaleUpAndDown());
    }

    protected override void WhenEnabled() => GoalHitListener.goalEvent.AddListener(Goal);

    protected override void WhenDisabled() => GoalHitListener.goalEvent.RemoveListener(Goal);

    private IEnumerator<Wait> ScaleUpAndDown()
    {
        yield return Wait.RealSeconds(_delay);
        yield return Wait.For(Transform.ChaseScale(_targetMaxScale, _speed));
        yield return Wait.For(Transform.ChaseScale(_targetMinScale, _speed));
        yield return Wait.For(Transform.ChaseScale(Vector3.One, _speed));
    }
}
