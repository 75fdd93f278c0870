/// <summary>Diagnostics files in the data folder.</summary>
public static class StaticWrite
{
    /// <summary>Appends a line. A report that cannot be written is dropped: it must not break the screen that makes it.</summary>
    public static void WriteToFile(string txt, string file) =>
        Disk.Try(() => File.AppendAllText($"{App.DataFolder}/{file}", txt + "\n"));
}
