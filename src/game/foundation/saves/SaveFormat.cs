using System.Collections;
using System.Reflection;
using Newtonsoft.Json;

namespace Quarnell.Blocks.LocalSaveGame;

/// <summary>The JSON inside a save file: compact, with the serialiser's defaults and without type names.</summary>
internal static class SaveFormat
{
    // Dates stay the texts that their owners wrote.
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    public static string Serialize(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>The record, or null when the text holds none that the game could use.</summary>
    public static T? Deserialize<T>(string json) where T : class
    {
        try
        {
            var record = JsonConvert.DeserializeObject<T>(json, Settings);
            return IsWhole(record) ? record : null;
        }
        catch (Exception fault) when (fault is JsonException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// No null where the record's declaration allows none, no number that is not one, and the record's own approval.
    /// </summary>
    private static bool IsWhole(object? value) => value switch
    {
        null => false,
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        string or Enum or IConvertible => true,
        IEnumerable items => items.Cast<object?>().All(IsWhole),
        _ => MembersAreWhole(value) && (value is not ISaveRecord record || record.IsUsable()),
    };

    private static bool MembersAreWhole(object record)
    {
        const BindingFlags saved = BindingFlags.Public | BindingFlags.Instance;
        var type = record.GetType();
        var declarations = new NullabilityInfoContext();
        var isPair = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>);

        return type.GetFields(saved).All(field => Allows(declarations.Create(field), field.GetValue(record)))
            && type.GetProperties(saved)
                .Where(property => property.CanWrite || isPair)
                .All(property => Allows(declarations.Create(property), property.GetValue(record)));

        bool Allows(NullabilityInfo declared, object? member) => member is null
            ? Nullable.GetUnderlyingType(declared.Type) is not null || (!isPair && declared.ReadState == NullabilityState.Nullable)
            : IsWhole(member);
    }
}
