namespace Quarnell.Blocks.LocalSaveGame;

/// <summary>
/// Keeps each save record in a file of its own, as Base64 text of its JSON. Nothing that the disk does reaches the game:
/// a record whose file cannot be used starts from its defaults, and one that cannot be written lives on in memory.
/// </summary>
public sealed class SaveGameManager : GenericManager<SaveGameManager>
{
    public const string DamagedSuffix = ".damaged";

    private readonly Dictionary<string, SaveFile> _saveFiles = [];
    private string _saveFileDirectory = "";

    public static void WriteFile(string content, string filePath) => Disk.Replace(filePath, Encoding.Base64Encode(content));

    /// <summary>A file that is not Base64 is taken as it stands, so plain JSON loads too.</summary>
    public static string ReadFile(string filePath)
    {
        var text = File.ReadAllText(filePath);
        return Encoding.TryDecodeBase64(text, out var decoded) ? decoded : text;
    }

    /// <summary>Opens a record, once in a run. A missing file is written at once.</summary>
    public void InitializeSaveFile<T>(string id, string fileName, Func<T, bool>? isUsable = null) where T : class, new()
    {
        if (_saveFiles.ContainsKey(id)) throw new ArgumentException($"The save {id} is open already.", nameof(id));

        var path = _saveFileDirectory + fileName;
        var saved = Read<T>(path) is { } record && isUsable?.Invoke(record) != false ? record : null;
        _saveFiles.Add(id, new SaveFile(fileName, saved ?? new T()));
        if (saved is null && (!File.Exists(path) || KeepAside(path))) SaveGame(id);
    }

    /// <summary>The live record, which its owner changes in place; null for an id that was never opened.</summary>
    public T? GetSavefile<T>(string id) where T : class => (T?)_saveFiles.GetValueOrDefault(id)?.obj;

    /// <summary>The ids of the records opened in this run.</summary>
    public IEnumerable<string> OpenIds => _saveFiles.Keys;

    public void SaveGame(string id)
    {
        if (_saveFiles.TryGetValue(id, out var save))
            Disk.Try(() => WriteFile(SaveFormat.Serialize(save.obj), _saveFileDirectory + save.fileName));
    }

    protected override void SetUp() => _saveFileDirectory = App.DataFolder + "/";

    private static T? Read<T>(string path) where T : class
    {
        var json = "";
        return File.Exists(path) && Disk.Try(() => json = ReadFile(path)) ? SaveFormat.Deserialize<T>(json) : null;
    }

    /// <summary>Somebody may still want what is in a damaged file, so a later one never replaces it.</summary>
    private static bool KeepAside(string path)
    {
        var aside = path + DamagedSuffix;
        for (var copy = 2; Path.Exists(aside); copy++) aside = $"{path}{DamagedSuffix}-{copy}";
        Log.Warning($"{path} holds no usable record. It starts anew, and the old file is kept as {Path.GetFileName(aside)}.");
        return Disk.Try(() => File.Move(path, aside));
    }
}
