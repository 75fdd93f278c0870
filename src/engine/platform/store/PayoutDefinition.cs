namespace Quarnell.Engine;

/// <summary>One thing that a buyer receives. The subtype names the currency or the item.</summary>
public sealed record PayoutDefinition(PayoutType Type, string Subtype, double Quantity);
