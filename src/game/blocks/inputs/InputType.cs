namespace Quarnell.Blocks.Inputs;

/// <summary>In the order in which an idle primary source falls back on the others.</summary>
public enum InputType { Touch, Keyboard }
