namespace Quarnell.Blocks.LocalSaveGame;

/// <summary>A save record that knows which of its values the game could not live with.</summary>
public interface ISaveRecord
{
    /// <summary>
    /// Asked of a record just read from its file, once it is known to hold no nulls.
    /// On false the file is kept aside and the record starts from its defaults.
    /// </summary>
    bool IsUsable();
}
