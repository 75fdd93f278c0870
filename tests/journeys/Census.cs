/*
 * Counts what is alive under readable names, so that two counts taken at different times can be
 * compared. Take gathers pairs of name and number from scenes, objects, components, static
 * delegate and signal fields, and the same kinds of field in live components, then adds up equal
 * names. GrowthSince lists the names whose number rose.
 */
using System.Reflection;

namespace Tumblewick.Tests.Journeys;

/// <summary>How many scenes, objects, components and listeners are alive, by name, so that a leak says what it is.</summary>
internal sealed class Census(Dictionary<string, int> counts)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A primary constructor parameter cannot be reached through another instance, which
    /// GrowthSince needs for the earlier census.
    /// </summary>
    private Dictionary<string, int> Counts => counts;

    public static Census Take()
    {
        var components = Scenes.AllObjects.SelectMany(subject => subject.Components).ToList();
        // Static fields of open generic types cannot be read without type arguments. Types named
        // with a leading < hold things like cached lambdas, which would pass for listeners.
        var types = ((Type[])[typeof(Scenes), typeof(MatchData), typeof(Kit)]).SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'));
        IEnumerable<(string Name, int Count)> found =
        [
            .. Scenes.Loaded.Select(scene => ($"scene {scene.Name}", 1)),
            .. Scenes.AllObjects.Select(subject => ($"objects under {subject.Root.Name}", 1)),
            .. components.Select(component => ($"component {component.GetType().Name}", 1)),
            .. types.SelectMany(type => Listeners(type, owner: null)),
            .. components.SelectMany(component => Listeners(component.GetType(), component)),
        ];
        return new(found.GroupBy(entry => entry.Name).ToDictionary(group => group.Key, group => group.Sum(entry => entry.Count)));
    }

    /// <summary>
    /// A name the earlier census lacks counts as 0, giving lines such as component PlayButton: 0
    /// -&gt; 2; names that shrank or vanished are not listed.
    /// </summary>
    public IEnumerable<string> GrowthSince(Census earlier) =>
        from entry in Counts
        let before = earlier.Counts.GetValueOrDefault(entry.Key)
        where entry.Value > before
        select $"{entry.Key}: {before} -> {entry.Value}";

    /// <summary>Those of plain events, and those added to signals.</summary>
    private static IEnumerable<(string, int)> Listeners(Type type, object? owner) =>
        from field in type.GetFields(Declared | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
        where field.FieldType.IsAssignableTo(typeof(Delegate)) || IsSignal(field.FieldType)
        select ($"listeners of {type.Name}.{field.Name}", CountListeners(field.GetValue(owner)));

    /// <summary>
    /// Walks up the base classes, since a signal may derive from a closed form of
    /// SignalBase&lt;&gt; at any depth.
    /// </summary>
    private static bool IsSignal(Type type) =>
        type.IsClass && (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SignalBase<>)
            || type.BaseType is { } parent && IsSignal(parent));

    private static int CountListeners(object? value) => value switch
    {
        Delegate listeners => listeners.GetInvocationList().Length,
        null => 0,
        _ => (int)value.GetType().GetProperty(nameof(Signal.ListenerCount))!.GetValue(value)!,
    };
}
