namespace Tumblewick.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. Its message is one line, and all that they see.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
