namespace Tumblewick.Headless;

// The save files, as somebody with a file manager would see them.
public sealed partial class GameRun
{
    public string PathOf(string fileName) => Path.Combine(DataFolder, fileName);

    /// <summary>Puts a record on the disk, for the next start to find.</summary>
    public void WriteSave(string id, object record) => SaveGameManager.WriteFile(SaveFormat.Serialize(record), PathOf(id));

    public void WriteSaveIfMissing(string id, object record)
    {
        if (!File.Exists(PathOf(id))) WriteSave(id, record);
    }

    /// <summary>What is on the disk, which the live record may be ahead of.</summary>
    public T ReadSave<T>(string id) where T : class =>
        SaveFormat.Deserialize<T>(SaveJson(id)) ?? throw new InvalidDataException($"{id} holds no usable {typeof(T).Name}.");

    public string SaveJson(string id) => SaveGameManager.ReadFile(PathOf(id));

    public bool WasKeptAside(string id) => File.Exists(PathOf(id + SaveGameManager.DamagedSuffix));

    /// <summary>The files of the damaged saves that starts on this data folder have kept aside.</summary>
    public static string[] KeptAside(string dataFolder) =>
        [.. Directory.GetFiles(dataFolder, $"*{SaveGameManager.DamagedSuffix}*").Select(path => Path.GetFileName(path))];

    /// <summary>
    /// Each open record whose file says otherwise, as its id and both texts of JSON. Owners save right after a change, but
    /// some changes are meant to wait in memory for the record's next save.
    /// </summary>
    public List<(string Id, string Memory, string Disk)> UnsavedRecords()
    {
        if (!SaveGameManager.IsInitialized) return [];
        var store = SaveGameManager.Instance;
        return
        [
            .. store.OpenIds.Select(id => (id, SaveFormat.Serialize(store.GetSavefile<object>(id)!), DiskText(id)))
                .Where(save => save.Item2 != save.Item3),
        ];

        string DiskText(string id) => File.Exists(PathOf(id)) ? SaveJson(id) : "null";
    }
}
