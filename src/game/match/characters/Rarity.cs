/*
 * Grades a character's tuning record, with values rising from 0.
 */
namespace Quarnell.Tumblewick;

public enum Rarity
{
    Common,
    Rare,
    Legendary,
}
