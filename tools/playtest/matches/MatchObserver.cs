namespace Tumblewick.Playtest;

/// <summary>Watches one match, frame by frame, for what would spoil it.</summary>
internal sealed class MatchObserver
{
    /// <summary>Skating at full speed leans a body about half as far.</summary>
    private const float UprightWithinDegrees = 45;

    private static readonly Rect Arena = Rect.Between(new(-Rink.WallX, 0), new(Rink.WallX, Rink.CeilingY)).Inset(-1);

    private readonly HashSet<Body2D> escaped = [];
    private readonly List<Body2D> limbs = [];
    private readonly List<double> getUps = [];

    /// <summary>For each slot, the torso that is down and for how long it has been, in playing time.</summary>
    private readonly Dictionary<int, (SceneObject Torso, double Seconds)> fallen = [];

    public double UprightSeconds { get; private set; }

    public double SkaterSeconds { get; private set; }

    public double LongestDeadBall { get; private set; }

    public int Escapes => escaped.Count;

    /// <summary>A fall that a goal cut short, as the skater was made anew, is left out.</summary>
    public double[] SecondsToGetUp => [.. getUps];

    public void Observe(BallWatch watch)
    {
        var isInPlay = GameManager.Instance.IsInPlay;
        foreach (var ball in watch.Balls.Where(ball => ball.Body.IsAlive()))
        {
            CheckInside(ball.Body);
            if (isInPlay) LongestDeadBall = Math.Max(LongestDeadBall, ball.IdleSeconds);
        }

        foreach (var slot in CharacterManager.Slots)
        {
            if (CharacterManager.Instance.GetCharacterBody(slot) is not { } body) continue;
            CheckLimbs(body.Parent!);
            if (!isInPlay) continue;
            SkaterSeconds += Time.Delta;
            var isUpright = MathF.Abs(body.Transform.Angle) < UprightWithinDegrees;
            if (isUpright) UprightSeconds += Time.Delta;
            TimeFall(slot, body, isUpright);
        }
    }

    private void TimeFall(int slot, SceneObject torso, bool isUpright)
    {
        if (fallen.TryGetValue(slot, out var fall) && fall.Torso != torso) fallen.Remove(slot);
        if (!isUpright) fallen[slot] = (torso, fallen.GetValueOrDefault(slot).Seconds + Time.Delta);
        else if (fallen.Remove(slot, out fall)) getUps.Add(fall.Seconds);
    }

    private void CheckLimbs(SceneObject character)
    {
        limbs.Clear();
        character.Collect(limbs);
        foreach (var limb in limbs)
        {
            if (Tags.TeamOfLimb(limb.Object) != 0) CheckInside(limb);
        }
    }

    // A position that is not a number is inside nothing.
    private void CheckInside(Body2D body)
    {
        if (!Arena.Contains(body.Position)) escaped.Add(body);
    }
}
