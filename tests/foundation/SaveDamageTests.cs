using System.Text.RegularExpressions;

namespace Tumblewick.Tests.Foundation;

/// <summary>Each save of a played game damaged in turn: the game starts all the same, and the other saves keep what they hold.</summary>
public sealed partial class SaveDamageTests
{
    private const int Saves = 15;

    [Theory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("cut short")]
    [InlineData("of the wrong shape")]
    public void Any_one_damaged_save_costs_that_save_alone(string damage)
    {
        var played = Folder("played");
        using (var game = new GameRun(played))
        {
            game.StartAsReturningPlayer();
            game.PlayMatchFromMenu(2, 0);
            GameSettingsManager.Instance.SetMusicEnabled(false);
            game.Quit();
        }

        var ids = Directory.GetFiles(played, "*DataObject").Select(path => Path.GetFileName(path)).Order().ToArray();
        Assert.Equal(Saves, ids.Length);
        Restart.Then(() => StartOnACopy(played, "undamaged", damaged: null, damage));
        foreach (var damaged in ids)
        {
            Restart.Then(() => StartOnACopy(played, damaged, damaged, damage));
            foreach (var other in ids.Where(other => other != damaged))
            {
                var (before, after) = (Holds("undamaged", other), Holds(damaged, other));
                Assert.True(before == after, $"A damaged {damaged} changed {other}: {before} became {after}");
            }
        }
    }

    private static string Damaged(string text, string damage) => damage switch
    {
        "empty" => "",
        "garbage" => "\u00ff\u0001~garbage\u0000*/" + new string('#', 40),
        "cut short" => text[..(text.Length / 2)],
        _ => InAnArray(text),
    };

    /// <summary>Starts the game into the menu and leaves it there, its saves in a folder of the name.</summary>
    private static void StartOnACopy(string played, string name, string? damaged, string damage)
    {
        var folder = Folder(name);
        foreach (var file in Directory.GetFiles(played, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(played, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        if (damaged is not null)
        {
            var path = Path.Combine(folder, damaged);
            File.WriteAllText(path, Damaged(File.ReadAllText(path), damage));
        }

        using var game = new GameRun(folder);
        game.Start();
        if (damaged == PrivacyManager.BLOCK_SAVE_FILE_NAME) game.PassConsent();
        game.FinishLoading();
        Assert.True(damaged is null || game.WasKeptAside(damaged), $"{damaged} was not set aside.");
    }

    /// <summary>Valid JSON of the right record, but not in the shape of one.</summary>
    private static string InAnArray(string text)
    {
        Assert.True(Encoding.TryDecodeBase64(text, out var json));
        return Encoding.Base64Encode($"[{json}]");
    }

    /// <summary>The play time is left out: with the privacy record gone, consent is asked again, and that takes a while.</summary>
    private static string Holds(string folder, string id) =>
        PlayTime().Replace(SaveGameManager.ReadFile(Path.Combine(Folder(folder), id)), "");

    [GeneratedRegex("\"TotalPlayTime\":[^,]*,")]
    private static partial Regex PlayTime();

    private static string Folder(string name) => Directory.CreateDirectory(Path.Combine(Launch.Current.DataFolder, name)).FullName;
}
