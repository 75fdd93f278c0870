namespace Tumblewick.Trainer;

/// <summary>What a side earns besides its goals.</summary>
/// <param name="ForProgress">For carrying the ball the length of a half towards the other goal.</param>
/// <param name="ForConceding">What a goal against costs; one for is worth 1.</param>
/// <param name="ForTime">What each decision costs, so that a goal soon is worth more than a goal later.</param>
/// <param name="ForResting">What each decision costs besides while the ball lies still, so that neither side parks it.</param>
/// <param name="ForHoming">
/// What each decision costs besides while the ball is in the other half and both skaters wait on their own goal line: a side
/// that only defends never scores, and leaves a loose ball to the other.
/// </param>
internal readonly record struct Shaping(float ForProgress, float ForConceding, float ForTime, float ForResting, float ForHoming);
