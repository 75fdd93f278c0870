namespace Quarnell.Blocks.Meta;

/// <summary>A playable character. Both the names and the numbers are stored in save files.</summary>
public enum ItemIds
{
    None = 0,
    Item1 = 1, Item2, Item3, Item4, Item5, Item6, Item7, Item8, Item9, Item10, Item11, Item12, Item13, Item14,
    Item15, Item16, Item17, Item18, Item19, Item20, Item21, Item22, Item23, Item24, Item25, Item26, Item27,
    Item28, Item29, Item30, Item31, Item32, Item33, Item34, Item35, Item36, Item37, Item38, Item39, Item40,
    Item41, Item42, Item43, Item44, Item45, Item46, Item47, Item48, Item49, Item50,
}
