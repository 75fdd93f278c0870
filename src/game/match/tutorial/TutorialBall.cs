namespace Quarnell.Tumblewick;

/// <summary>Marks the ball that hangs in the air for the jumping lesson.</summary>
public sealed class TutorialBall : Component;
