using Newtonsoft.Json.Linq;

namespace Tumblewick.Playtest;

/// <summary>
/// The changes that the game keeps in memory alone until their record is next saved for another reason. Each rule takes
/// such a member over from memory into the file's text, so that only a change that should have been saved tells.
/// </summary>
internal static class MemoryOnlyChanges
{
    private static readonly Dictionary<string, Action<JObject, JObject>> Rules = new()
    {
        // A new install's stage None reads as the first stage.
        [TutorialManager.BLOCK_SAVE_FILE_NAME] = (memory, disk) =>
        {
            if ((int?)disk["TutorialStage"] == (int)TutorialStepIds.None) TakeOver(memory, disk, "TutorialStage");
        },

        // The frame rate is sampled into the record, and the first start's defaults wait for a switch to be changed.
        [GameSettingsManager.BLOCK_SAVE_FILE_NAME] = (memory, disk) =>
        {
            TakeOver(memory, disk, "AverageFps");
            if ((bool?)disk["Initialized"] == false) TakeOver(memory, disk, "Initialized", "HapticsEnabled", "SFXEnabled", "MusicEnabled");
        },

        // Reading a counter that was never counted lists it with 0.
        [ProgressionManager.BLOCK_SAVE_FILE_NAME] = (memory, disk) =>
        {
            foreach (var record in (JObject[])[memory, disk])
                record["Progressions"] = new JArray(record["Progressions"]!.Where(pair => (int?)pair["Value"] != 0));
        },
    };

    /// <summary>False when the file misses a change that should have been saved with it.</summary>
    public static bool Explain(string id, string memoryJson, string diskJson)
    {
        if (!Rules.TryGetValue(id, out var rule) || JToken.Parse(diskJson) is not JObject disk) return false;
        var memory = JObject.Parse(memoryJson);
        rule(memory, disk);
        return JToken.DeepEquals(memory, disk);
    }

    private static void TakeOver(JObject memory, JObject disk, params string[] members)
    {
        foreach (var member in members) disk[member] = memory[member]?.DeepClone();
    }
}
