/*
 * Gathers the characters' bodies at match start and, at each goal event, pushes those still alive
 * along x and upwards, harder the nearer they are to this object; before the first match start the
 * list is empty and a goal moves nobody.
 */
namespace Quarnell.Tumblewick;

/// <summary>On a ball: blows all four characters away from a goal. The kick-off whistle arms it.</summary>
public sealed class GoalExplosion : Component
{
    private const float Strength = 500_000;
    private const float FullStrengthWithin = 10;

    private Body2D[] _characterRigidbody2Ds = [];

    public void Explode(int team)
    {
        var awayFromGoal = team == GoalHitListener.RedScored ? 1 : -1;
        foreach (var body in _characterRigidbody2Ds)
        {
            if (!body.IsAlive()) continue;
            var distance = Vector2.Distance(Transform.Position.XY(), body.Transform.Position.XY());
            // Up to 10 units away the sideways impulse is 500,000 / 10 = 50,000; at 20 units it is
            // 25,000. The lift is 0.3 to 0.7 of that.
            body.AddImpulse(new Vector2(awayFromGoal, Dice.Range(0.3f, 0.7f)) * Strength / MathF.Max(FullStrengthWithin, distance));
        }
    }

    protected override void WhenEnabled()
    {
        GameManager.OnStartMatch += OnStartMatch;
        GoalHitListener.goalEvent.AddListener(Explode);
    }

    protected override void WhenDisabled()
    {
        GameManager.OnStartMatch -= OnStartMatch;
        GoalHitListener.goalEvent.RemoveListener(Explode);
    }

    private void OnStartMatch() => _characterRigidbody2Ds =
        [.. CharacterManager.Slots.Select(slot => CharacterManager.Instance.GetCharacterBody(slot)?.Get<Body2D>()).OfType<Body2D>()];
}
