/*
 * Holds a window size and supplies the --size option that parses and checks it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tumblewick.Desktop;

/// <summary>A window's size as the command line gives it, such as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LargestSide = 8192;

    public static WindowSize Smallest => new(320, 180);

    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The window's size at first.",
        HelpName = "WxH",
        DefaultValueFactory = _ => new(Screen.Width, Screen.Height),
        CustomParser = Read,
    };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize Read(ArgumentResult given)
    {
        // Needs exactly two whole numbers around a lower-case x. Each side has its own minimum:
        // 320x180 passes, but 180x320 fails because its width is below 320.
        if (given.Tokens[0].Value.Split('x') is [var across, var up]
            && int.TryParse(across, out var width) && int.TryParse(up, out var height)
            && width >= Smallest.Width && height >= Smallest.Height && Math.Max(width, height) <= LargestSide)
            return new(width, height);

        given.AddError($"--size must be from {Smallest} to {LargestSide}x{LargestSide}.");
        // Never used as a size, since the error makes Options.Read throw before it takes the
        // values.
        return default;
    }
}
