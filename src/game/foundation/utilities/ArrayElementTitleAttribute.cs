namespace Quarnell.Blocks.CommonUtils;

/// <summary>Tells authoring tools which field of an array's elements titles them. The game itself ignores it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayElementTitleAttribute(string elementTitleVar, string prefix = "") : Attribute
{
    public readonly string name = elementTitleVar;
    public readonly string prefix = prefix;
}
