namespace Quarnell.Engine;

/// <summary>The values of an analytics event, in the order in which their keys were first set.</summary>
public sealed class EventData : OrderedDictionary<string, object?>
{
    public EventData() { }

    public EventData(IEnumerable<KeyValuePair<string, object?>> values) : base(values) { }
}
