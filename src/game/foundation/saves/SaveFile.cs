namespace Quarnell.Blocks.LocalSaveGame;

/// <summary>An open save: the live record, and the name of its file in the data folder.</summary>
public sealed record SaveFile(string fileName, object obj);
