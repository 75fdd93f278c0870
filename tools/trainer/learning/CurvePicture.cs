using Tumblewick.Charts;

namespace Tumblewick.Trainer;

/// <summary>Draws learning curves: for each style, the share of the goals that the learner scored against the chaser.</summary>
internal static class CurvePicture
{
    /// <param name="curves">A name and its points: seconds of training, and a share from 0 to 1.</param>
    public static void Save(string path, string title, IReadOnlyList<(string Name, (double Seconds, double Share)[] Points)> curves)
    {
        var longest = Math.Max(60, curves.SelectMany(curve => curve.Points).Select(point => point.Seconds).DefaultIfEmpty().Max());
        using var chart = new ShareChart(title, "minutes of training", 0, longest);
        var minuteStep = Math.Max(1, (int)Math.Ceiling(longest / 60 / 8));
        for (var minute = 0; minute * 60 <= longest; minute += minuteStep) chart.Tick(minute * 60, $"{minute}");
        chart.Mark(0.5);
        foreach (var ((name, points), i) in curves.Select((curve, i) => (curve, i)))
            chart.Line(name, points, ShareChart.Inks[i % ShareChart.Inks.Length]);
        chart.Save(path);
    }
}
