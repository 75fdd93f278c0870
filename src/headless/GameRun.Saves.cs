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
}
