namespace Quarnell.Blocks.Meta;

/// <summary>A marker for developer scenes. It has no behaviour.</summary>
public sealed class MakeScreenSized : Component;
