using Newtonsoft.Json.Linq;

namespace Tumblewick.Content;

/// <summary>
/// The tuning records of every character and level. In the file a character starts from what all share,
/// and each of its levels lists only what changes from the level before.
/// </summary>
public sealed class CharacterTuning
{
    internal JObject shared = [];
    internal JObject[][] characters = [];

    /// <summary>By character, then by level.</summary>
    public static CharacterDataObject[] All { get; } = [.. ConfigFiles.Load<CharacterTuning>().Records()];

    /// <summary>In the order of their items.</summary>
    public static CharacterId[] Characters { get; } = [.. All.Select(record => record.characterId).Distinct()];

    public static CharacterDataObject Of(CharacterId character, int level) =>
        All.Single(record => record.characterId == character && record.upgradeLevel == level);

    private IEnumerable<CharacterDataObject> Records()
    {
        foreach (var levels in characters)
        {
            var values = new JObject(shared);
            foreach (var changes in levels)
            {
                values.Merge(changes);
                yield return (CharacterDataObject)ConfigFiles.Read(
                    nameof(CharacterTuning), values.ToString(), typeof(CharacterDataObject));
            }
        }
    }
}
