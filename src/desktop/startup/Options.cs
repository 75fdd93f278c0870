using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tumblewick.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, bool IsDevelopment, (int Width, int Height) Size)
{
    public static readonly (int Width, int Height) SmallestSize = (320, 180);

    private const int LargestSide = 8192;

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
        var development = new Option<bool>("--dev") { Description = "Switches the developer tools on." };
        var size = new Option<(int, int)?>("--size")
        {
            Description = $"The window's size at first; {Screen.Width}x{Screen.Height} if not given.",
            HelpName = "WxH",
            CustomParser = ReadSize,
        };

        Options? options = null;
        var command = new RootCommand("A two-a-side ball game of ragdolls on roller blades.") { folder, development, size };
        command.SetAction(given =>
            options = new(given.GetRequiredValue(folder), given.GetValue(development),
                given.GetValue(size) ?? (Screen.Width, Screen.Height)));

        var result = command.Parse(arguments);
        if (result.Errors is [var error, ..]) throw new StartupException($"{error.Message} Try --help.");
        result.Invoke(new() { EnableDefaultExceptionHandler = false });
        return options;
    }

    private static (int, int)? ReadSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var across, var up] && int.TryParse(across, out var width)
            && int.TryParse(up, out var height)
            && width >= SmallestSize.Width && height >= SmallestSize.Height && Math.Max(width, height) <= LargestSide)
            return (width, height);

        given.AddError($"--size must be from {SmallestSize.Width}x{SmallestSize.Height} to {LargestSide}x{LargestSide}.");
        return null;
    }
}
