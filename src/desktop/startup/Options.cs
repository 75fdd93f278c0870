/*
 * Declares the command line's options, parses the arguments and hands back their values, or throws
 * a StartupException for the first error.
 */
using System.CommandLine;

namespace Tumblewick.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, bool IsDevelopment, WindowSize Size)
{
    /// <summary>
    /// DoNotVerify yields the path even where that folder does not exist yet; without it the result
    /// would be empty and the data folder relative.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tumblewick");

    /// <returns>Null when it asked only for help or the version, which has then been printed.</returns>
    public static Options? Read(string[] arguments)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where saves are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder,
        };
        folder.Validators.Add(given =>
        {
            if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>())) given.AddError("--data-dir must name a folder.");
        });
        var development = new Option<bool>("--dev") { Description = "Switches the developer tools on." };
        var size = WindowSize.Option();

        Options? options = null;
        var command = new RootCommand("A two-a-side ball game of ragdolls on roller blades.") { folder, development, size };
        // Runs only when the root command itself is invoked. Help and version have actions of
        // their own, so options then stays null.
        command.SetAction(given =>
            options = new(given.GetRequiredValue(folder), given.GetValue(development), given.GetValue(size)));

        var result = command.Parse(arguments);
        // Checked before Invoke, which would otherwise print the errors itself instead of
        // throwing.
        if (result.Errors is [var error, ..]) throw new StartupException($"{error.Message} Try --help.");
        // Without the default handler, exceptions from the action reach the caller.
        result.Invoke(new() { EnableDefaultExceptionHandler = false });
        return options;
    }
}
