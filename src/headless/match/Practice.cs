/*
 * Tries out characters and balls by stepping the game by hand. The constructor brings up the
 * managers and the rink; Skater, Ball and Tumbling then put things on it through Spawn, which
 * lists them for Clear to destroy. Run moves time on, and the measuring methods read game time
 * around it. Without a Clear between trials, earlier things stay on the rink.
 */
using Tumblewick.Content;

namespace Tumblewick.Headless;

/// <summary>The real rink with nobody on it and no match going on, for trying characters and balls one at a time.</summary>
public sealed class Practice
{
    public const double Step = 0.02;

    private readonly GameRun game;
    private readonly List<SceneObject> spawned = [];

    /// <summary>
    /// Takes a run that has not been started, because it starts the managers itself.
    /// </summary>
    public Practice(GameRun game)
    {
        this.game = game;
        game.StartManagers();
        new SceneObject("Match") { new GameManager { Enabled = false } }.Enter();
        new SceneObject("Camera") { new VirtualCamera { Enabled = false }, new VirtualCameraShakeManager() }.Enter();
        new SceneObject("Rink") { Rink.Bounds(), Rink.Goal(-1), Rink.Goal(1) }.Enter();
    }

    public static Body2D Torso(SceneObject skater) => skater.Child("BODY").Get<Body2D>();

    /// <summary>
    /// The height limit grows with the skater: 2.3 at scale 1, 4.6 at scale 2.
    /// </summary>
    public static bool IsUpright(SceneObject skater) =>
        MathF.Abs(Torso(skater).Angle) < 20 && Torso(skater).Position.Y > 2.3f * skater.Transform.LocalScale.Y;

    public static void Hold(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys) InputManager.buttonPressed.Invoke(key);
    }

    public static void Release(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys) InputManager.buttonReleased.Invoke(key);
    }

    public SceneObject Skater(CharacterId character = CharacterId.Footballer, int level = 1, int slot = 1, float x = 0)
    {
        // Characters count from 1, templates from 0. The tuning goes onto the template before the
        // spawn, so that the skater starts with it.
        var template = CharacterTemplates.ForSlot(slot)[(int)character - 1].Get<CharacterController>();
        template.SetCharacterDataObject(CharacterTuning.Of(character, level));
        return Spawn(template.Object, template.desiredStartPosition with { X = x });
    }

    /// <summary>It cannot score.</summary>
    public Body2D Ball(float x, float y, SceneObject? template = null)
    {
        var ball = Spawn(template ?? BallTemplates.Soccer(), new(x, y, 0.22f));
        ball.Get<GoalHitListener>().Enabled = ball.Get<GoalExplosion>().Enabled = false;
        return ball.Get<Body2D>();
    }

    public SceneObject Spawn(SceneObject template, Vector3 place)
    {
        spawned.Add(template.Spawn(place));
        return spawned[^1];
    }

    /// <summary>Drops a character from a height, turned, spinning and moving at random.</summary>
    public SceneObject Tumbling(CharacterId character, int level = 1)
    {
        var skater = Skater(character, level);
        skater.At(Dice.Range(-10f, 10f), Dice.Range(4.5f, 6.5f)).Turned(Dice.Range(-180f, 180f));
        Run(Step);
        var (velocity, spin) = (new Vector2(Dice.Range(-12f, 12f), Dice.Range(-8f, 8f)), Dice.Range(-450f, 450f));
        foreach (var part in skater.AllBelow<Body2D>())
        {
            // Adds the turn about the torso to the shared velocity, so the parts move as one rigid
            // body. At 90 degrees a second, a part 1 unit away gains 1.57 units a second.
            part.Velocity = velocity + (part.Position - Torso(skater).Position).Turned(90) * spin * Maths.RadiansPerDegree;
            part.AngularVelocity = spin;
        }

        return skater;
    }

    /// <summary>From the first touch of the ground until it is upright for good.</summary>
    public float SecondsToGetUp(SceneObject skater)
    {
        var sensors = skater.AllBelow<Grounded>().ToArray();
        SecondsUntil(() => Grounded.Any(sensors));
        var (landed, lastDown) = (Time.Game, Time.Game);
        // Each step off balance moves lastDown on, so a skater who rises and falls again is timed
        // to the last rise. Never down gives 0, never up about 4.
        Run(4, () => lastDown = IsUpright(skater) ? lastDown : Time.Game);
        return lastDown - landed;
    }

    /// <summary>From standing on one goal line to passing the other.</summary>
    public float SecondsToCross(CharacterId character, int level, int slot, int way)
    {
        // The way is 1 or -1, and picks both the starting end and the key.
        var torso = Torso(Skater(character, level, slot, x: -way * (Rink.GoalLineX - 1)));
        Run(0.5);
        var key = (slot % 2 == 1, way > 0) switch
        {
            (true, true) => "D",
            (true, false) => "A",
            (false, true) => "RightArrow",
            (false, false) => "LeftArrow",
        };
        Hold(key);

        // A club would meet the net before its owner met the line, so the run is a unit short at each end.
        var seconds = SecondsUntil(() => torso.Position.X * way > Rink.GoalLineX - 1) + 2 / MathF.Abs(torso.Velocity.X);
        Clear();
        return seconds;
    }

    public void Run(double seconds, Action? afterEachStep = null)
    {
        // Rounds to whole steps, so 0.5 s is 25 steps and anything under 0.01 s is none.
        for (var step = 0; step < Math.Round(seconds / Step); step++)
        {
            game.RunFrame(Step);
            afterEachStep?.Invoke();
        }
    }

    /// <summary>Gives up after ten.</summary>
    public float SecondsUntil(Func<bool> condition)
    {
        // A condition that already holds gives 0. Running out of time throws nothing and returns
        // about ten, so callers must check for that themselves.
        var start = Time.Game;
        while (!condition() && Time.Game - start < 10) Run(Step);
        return Time.Game - start;
    }

    public void Clear()
    {
        foreach (var thing in spawned) thing.Destroy();
        spawned.Clear();
        Run(Step);
    }
}
