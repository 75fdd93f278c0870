namespace Quarnell.Tumblewick;

// Which trained policy plays red: a new one for every kick-off, out of the class that the saved difficulty asks for.
public sealed partial class CharacterManager
{
    internal MLAIData[] _MLAIDataP2 = [];

    /// <summary>A class without policies leaves the template with the one it has.</summary>
    public void RandomizeOpponentAI()
    {
        var row = _difficultyDatas[GrindleManager.Instance.GetDifficultyLevel() - 1];
        var possibleAIs = Array.FindAll(_MLAIDataP2, ai => ai.difficulty == row.AIDifficulty);
        if (possibleAIs.Length == 0) return;
        GetCharacterPrefab(2).Get<CharacterController>().mlBehaviourParameters!.Policy = Dice.Pick(possibleAIs).MLModel;
    }
}
