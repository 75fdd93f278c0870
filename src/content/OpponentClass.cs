namespace Tumblewick.Content;

/// <summary>
/// A class of trained opponent, a row of config/match/OpponentClass.json: a striker and an all-rounder, one pair of trained
/// networks playing behind the same handicaps. The rows of <see cref="DifficultyData"/> ask for a class by its number.
/// </summary>
public sealed class OpponentClass
{
    /// <summary>Its number, which <see cref="DifficultyData.AIDifficulty"/> asks for.</summary>
    public int difficulty;

    /// <summary>What a player would call it: "Rookie". Its opponents are the "Rookie striker" and the "Rookie all-rounder".</summary>
    public string name = "";

    /// <summary>The networks that it plays: "leg4" is policies/leg4-striker.policy and policies/leg4-allrounder.policy.</summary>
    public string pair = "";

    /// <inheritdoc cref="Handicaps.Hesitation"/>
    public float hesitation;

    /// <inheritdoc cref="Handicaps.Delay"/>
    public int delay;

    /// <inheritdoc cref="Handicaps.Noise"/>
    public float noise;

    internal Handicaps Handicaps => new(hesitation, delay, noise);
}
