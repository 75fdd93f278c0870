namespace Quarnell.Engine.Ui;

/// <summary>A question or a notice that stops the player until one of its buttons is pressed.</summary>
/// <param name="Answered">Gets the pressed button's caption.</param>
public sealed record Alert(string Title, string Message, IReadOnlyList<string> Buttons, Action<string>? Answered);
