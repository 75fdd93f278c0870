namespace Tumblewick.Desktop;

/// <summary>
/// Keeps a second copy of the game away from a data folder. The claim is an open file and not the file's being there,
/// so it ends with the process, however that ends.
/// </summary>
internal sealed class DataFolderClaim : IDisposable
{
    private readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be made or written to, or another copy has it.</exception>
    public DataFolderClaim(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            claim = new(Path.Combine(Folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(IsSharingViolation(problem)
                ? $"Tumblewick is already running with the data folder {folder}."
                : $"Tumblewick cannot use the data folder {folder}: {problem.Message}");
        }
    }

    public string Folder { get; }

    public void Dispose() => claim.Dispose();

    // The codes of Windows, Linux and macOS.
    private static bool IsSharingViolation(Exception problem) => problem.HResult is unchecked((int)0x80070020) or 11 or 35;
}
