using System.Globalization;

namespace Tumblewick.Trainer;

/// <summary>The verb "curve": a picture of how each style's learner did against the chaser, from the tables that training wrote.</summary>
internal static class CurveCommand
{
    public static Command Build()
    {
        var folder = new Option<string>("--from") { Description = "Where training wrote its tables.", DefaultValueFactory = _ => "training" };
        var output = new Option<string>("--out") { Description = "The picture to write.", DefaultValueFactory = _ => "curve.png" };
        var command = new Command("curve", "Draws the learning curves of a training run.") { folder, output };
        command.SetAction(parsed =>
        {
            var curves = Directory.GetFiles(parsed.GetValue(folder)!, "*-curve.csv").Order()
                .Select(path => (Path.GetFileName(path)[..^"-curve.csv".Length], Read(path))).ToArray();
            CurvePicture.Save(parsed.GetValue(output)!, "Share of the goals scored against the ball chaser, during training", curves);
        });
        return command;
    }

    /// <summary>The shares of the chaser's column, each pooled with its neighbours, since a few minutes hold only a few goals.</summary>
    private static (double Seconds, double Share)[] Read(string path)
    {
        var lines = File.ReadAllLines(path);
        var chaser = Array.IndexOf(lines[0].Split(','), $"share_v_{Opponent.Chaser}");
        var points = lines.Skip(1).Select(line => line.Split(','))
            .Where(cells => cells[chaser].Length > 0)
            .Select(cells => (Seconds: Parse(cells[0]), Share: Parse(cells[chaser]))).ToArray();
        return [.. points.Select((point, i) => (point.Seconds, points[Math.Max(0, i - 1)..Math.Min(points.Length, i + 2)].Average(near => near.Share)))];
    }

    private static double Parse(string cell) => double.Parse(cell, CultureInfo.InvariantCulture);
}
