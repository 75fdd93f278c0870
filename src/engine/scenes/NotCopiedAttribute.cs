namespace Quarnell.Engine;

/// <summary>Marks run-time state: in a spawned copy the field is null or zero again.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
