namespace Tumblewick.Headless;

/// <summary>Follows the balls of a kick-off, and times how long each has lain about.</summary>
public sealed class BallWatch
{
    /// <summary>A ball that strays no further than this from one spot is going nowhere.</summary>
    private const float Stray = 1.5f;

    private readonly List<Watched> balls = [];

    public IReadOnlyList<Watched> Balls => balls;

    /// <summary>A ball that has scored is frozen in the net, and no longer in play.</summary>
    public static IEnumerable<Body2D> InPlay() =>
        Scenes.FindTagged(Tags.Ball).Select(ball => ball.Get<Body2D>()).Where(body => !body.PositionFrozen);

    /// <summary>Call it after every frame of play.</summary>
    public void Update()
    {
        if (balls.RemoveAll(static ball => !ball.Body.IsAlive() || ball.Body.PositionFrozen) > 0 || balls.Count == 0)
        {
            balls.Clear();
            balls.AddRange(InPlay().Select(body => new Watched(body)));
        }

        foreach (var ball in balls) ball.Update();
    }

    public sealed class Watched(Body2D body)
    {
        private Vector2 spot = body.Position;
        private float arrivedAt = Time.Game;

        public Body2D Body => body;

        /// <summary>In game time.</summary>
        public float IdleSeconds => Time.Game - arrivedAt;

        internal void Update()
        {
            if (Vector2.Distance(body.Position, spot) > Stray) (spot, arrivedAt) = (body.Position, Time.Game);
        }
    }
}
