namespace Tumblewick.Content;

/// <summary>The trained policies under policies/, by the names of their files. tools/trainer makes them.</summary>
public static class PolicyLibrary
{
    private static readonly Dictionary<string, Policy> ByName = ContentFiles.Under("policies")
        .Select(Policy (path) => new JamBreaker(new NeuralPolicy(Path.GetFileNameWithoutExtension(path), () => ContentFiles.ReadBytes(path))))
        .ToDictionary(policy => policy.Name);

    /// <summary>From the easiest class to the hardest.</summary>
    public static MLAIData[] Opponents => field ??= [.. ConfigFiles.LoadAll<MLAIData>().OrderBy(opponent => opponent.difficulty)];

    public static Policy? Find(string name) => ByName.GetValueOrDefault(name);
}
