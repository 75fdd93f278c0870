using System.ComponentModel;
using System.Diagnostics;

namespace Tumblewick.Desktop;

internal static class Browser
{
    // An opener that finds no browser fails within a moment; one that has found it may not return until the browser closes.
    private static readonly TimeSpan TimeToFail = TimeSpan.FromSeconds(1);

    public static bool TryOpen(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            return false;
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
            return opener is null || !opener.WaitForExit(TimeToFail) || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
