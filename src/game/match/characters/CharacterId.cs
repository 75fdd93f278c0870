namespace Quarnell.Tumblewick;

/// <summary>The numbers are those of the characters' inventory items.</summary>
public enum CharacterId
{
    None,
    Footballer,
    FootballerGirl,
    Boxer,
    Goblin,
    HyperWoman,
}
