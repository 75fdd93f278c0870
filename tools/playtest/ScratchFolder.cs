namespace Tumblewick.Playtest;

/// <summary>A data folder for one run, so that no playtest touches a player's saves.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tumblewick-playtest-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
