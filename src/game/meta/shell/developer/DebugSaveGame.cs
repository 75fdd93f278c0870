namespace Quarnell.Blocks.Meta;

/// <summary>Writes the records that the other developer tools change without saving.</summary>
public sealed class DebugSaveGame : Component
{
    private static readonly string[] Records =
    [
        "BlockMetaCurrencyDataObject", "BlockMetaPlayerProfileDataObject", "BlockMetaGameSettingsDataObject",
        "BlockMetaProgressionDataObject", "BlockMetaDailyQuestsDataObject",
    ];

    public void OnClick()
    {
        foreach (var record in Records) SaveGameManager.Instance.SaveGame(record);
    }
}
