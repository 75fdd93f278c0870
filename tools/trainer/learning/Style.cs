namespace Tumblewick.Trainer;

/// <summary>
/// How a policy is rewarded besides goals. Both styles keep a share of the reward for moving the ball forward to the end:
/// rewarded for goals alone, strong play turns into parking both skaters in front of the goal. A ball left lying costs both
/// sides, for a policy that never frees a ball pinned against a skater stalls a whole match.
/// </summary>
internal sealed record Style(
    string Name, AIBehaviourType Behaviour, float ProgressAtLeast, float ForConceding, float ForTime, float ForResting,
    float ForHoming)
{
    private const float ProgressAtFirst = 0.5f;

    public static Style[] All =>
    [
        new("striker", AIBehaviourType.Aggressive, ProgressAtLeast: 0.15f, ForConceding: 0.5f, ForTime: 0.002f, ForResting: 0.003f,
            ForHoming: 0.004f),
        new("allrounder", AIBehaviourType.Balanced, ProgressAtLeast: 0.1f, ForConceding: 1, ForTime: 0.001f, ForResting: 0.002f,
            ForHoming: 0.003f),
    ];

    /// <summary>Early on, moving the ball forward is worth a lot; by half time it is worth its floor.</summary>
    public Shaping At(float progress) =>
        new(MathF.Max(ProgressAtLeast, ProgressAtFirst * (1 - 2 * progress)), ForConceding, ForTime, ForResting, ForHoming);
}
