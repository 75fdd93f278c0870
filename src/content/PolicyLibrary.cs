namespace Tumblewick.Content;

/// <summary>
/// The trained opponents. Each network under policies/ is stored once, as tools/trainer made it; the classes of
/// <see cref="OpponentClass"/> play them behind their handicaps, each class a striker and an all-rounder.
/// </summary>
public static class PolicyLibrary
{
    /// <summary>The pair of every class: how its networks' file names end, what each is called, and how it was rewarded.</summary>
    private static readonly (string File, string Called, AIBehaviourType Behaviour)[] Styles =
    [
        ("striker", "striker", AIBehaviourType.Aggressive),
        ("allrounder", "all-rounder", AIBehaviourType.Balanced),
    ];

    /// <summary>By the names of their files. Each is read once, however many classes play it.</summary>
    private static readonly Dictionary<string, NeuralPolicy> Networks = ContentFiles.Under("policies")
        .Select(path => new NeuralPolicy(Path.GetFileNameWithoutExtension(path), () => ContentFiles.ReadBytes(path)))
        .ToDictionary(network => network.Name);

    /// <summary>From the easiest class to the hardest, the striker before the all-rounder.</summary>
    public static MLAIData[] Opponents => field ??= OpponentsOf(ConfigFiles.LoadAll<OpponentClass>());

    /// <exception cref="InvalidDataException">Naming the file and the class that cannot play.</exception>
    internal static MLAIData[] OpponentsOf(OpponentClass[] classes)
    {
        var path = ConfigFiles.PathOf<OpponentClass>();
        if (classes.CountBy(row => row.difficulty).FirstOrDefault(number => number.Value > 1) is { Value: > 1 } twice)
            throw new InvalidDataException($"{path}: {twice.Value} classes are numbered {twice.Key}.");
        return [.. from row in classes.OrderBy(row => row.difficulty) from style in Styles select Opponent(path, row, style)];
    }

    private static MLAIData Opponent(string path, OpponentClass row, (string File, string Called, AIBehaviourType Behaviour) style)
    {
        var (file, name) = ($"{row.pair}-{style.File}", $"{row.name} {style.Called}");
        if (!Networks.TryGetValue(file, out var network))
            throw new InvalidDataException($"{path}: class {row.difficulty} plays \"{row.pair}\", but there is no policies/{file}.policy.");
        try
        {
            var policy = new JamBreaker(network.Handicapped(name, row.Handicaps));
            return new MLAIData { aiName = name, MLModel = policy, difficulty = row.difficulty, behaviourType = style.Behaviour };
        }
        catch (ArgumentException fault)
        {
            throw new InvalidDataException($"{path}: class {row.difficulty}: {fault.Message}", fault);
        }
    }
}
