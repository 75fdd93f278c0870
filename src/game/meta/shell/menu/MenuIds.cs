namespace Quarnell.Blocks.Meta;

/// <summary>The pages of the main menu.</summary>
public enum MenuIds
{
    None = 0,
    Main = 1,
    League = 2,
    Inventory = 3,
    DailyQuests = 4,
    Shop = 5,
}
