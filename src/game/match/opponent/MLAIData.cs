namespace Quarnell.Tumblewick;

/// <summary>One trained policy that the player may meet.</summary>
public sealed class MLAIData : Asset
{
    public string aiName = "";
    public Policy MLModel = null!;

    /// <summary>Its class, which <see cref="DifficultyData.AIDifficulty"/> asks for.</summary>
    public int difficulty;

    public AIBehaviourType behaviourType;
}
