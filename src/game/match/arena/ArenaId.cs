namespace Quarnell.Tumblewick;

/// <summary>The arenas that a developer can force. Each stands for the arena at its value less one.</summary>
public enum ArenaId
{
    None = 0,
    GreenScreenArena = 1,
    TutorialArena = 2,
    Arena1 = 3,
}
