namespace Quarnell.Blocks.StateAI;

/// <summary>The stage of a state.</summary>
public enum STATUS { Enter, Update, Exit, Interrupt }
