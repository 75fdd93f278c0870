namespace Quarnell.Engine.Agents;

/// <summary>What makes a strong policy play as a weaker player would: slower, clumsier.</summary>
/// <param name="Hesitation">The chance that it sits a decision out, which slows its reactions as a person's are slow.</param>
/// <param name="Delay">How many decisions late it sees the world: its reaction time.</param>
/// <param name="Noise">The chance that each branch's choice in a decision is a coin toss instead of the network's.</param>
public readonly record struct Handicaps(float Hesitation = 0, int Delay = 0, float Noise = 0)
{
    /// <summary>Five seconds of decisions: more is no longer a player, and would only fill memory.</summary>
    public const int LongestDelay = 50;

    /// <exception cref="ArgumentException">With the handicaps and their ranges.</exception>
    internal void Check()
    {
        if (!IsChance(Hesitation) || !IsChance(Noise) || Delay is < 0 or > LongestDelay)
        {
            throw new ArgumentException($"Its handicaps are out of range: hesitation {Hesitation}, delay {Delay}, noise {Noise} "
                + $"(hesitation and noise run from 0 to 1, delay from 0 to {LongestDelay}).");
        }
    }

    private static bool IsChance(float value) => value is >= 0 and <= 1;
}
