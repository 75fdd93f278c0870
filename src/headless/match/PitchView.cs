namespace Tumblewick.Headless;

/// <summary>The pitch as one side sees it: mirrored for red, so that both attack towards +x.</summary>
/// <param name="Front">The side's skater that is further forward.</param>
/// <param name="BallIdleSeconds">How long the ball has lain about in one place.</param>
public readonly record struct PitchView(Vector2 Ball, Vector2 BallVelocity, float BallIdleSeconds, Vector2 Front, Vector2 Back);
