using System.Security;

namespace Quarnell.Engine;

/// <summary>Files on a disk that may be full, locked or read-only, none of which is the game's fault or should stop it.</summary>
public static class Disk
{
    public static bool IsFault(Exception fault) => fault is IOException or UnauthorizedAccessException or SecurityException;

    /// <summary>False when the disk would not have it.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (IsFault(fault))
        {
            return false;
        }
    }

    /// <summary>Swaps the file in one move, so a crash leaves the old text or the new one, never half of either.</summary>
    public static void Replace(string path, string text)
    {
        var draft = path + ".draft";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}
