using System.Globalization;

namespace Tumblewick.Trainer;

/// <summary>How the learner did against each opponent as training went on, written as a table that a picture is drawn from.</summary>
internal sealed class Curve
{
    private readonly List<(double Seconds, long Decisions, Tally Tally)> points = [];

    public IReadOnlyList<(double Seconds, long Decisions, Tally Tally)> Points => points;

    public void Add(double seconds, long decisions, Tally tally) => points.Add((seconds, decisions, tally));

    public void Save(string path)
    {
        var lines = points.Select(point => string.Join(',',
            ((IEnumerable<object>)[Math.Round(point.Seconds), point.Decisions])
            .Concat(Enum.GetValues<Opponent>().Skip(1).Select(who => point.Tally.ShareFor(who) is { } share ? Math.Round(share, 3) : (object)""))
            .Select(value => Convert.ToString(value, CultureInfo.InvariantCulture))));
        var header = string.Join(',', ["seconds", "decisions", .. Enum.GetValues<Opponent>().Skip(1).Select(who => $"share_v_{who}")]);
        File.WriteAllLines(path, [header, .. lines]);
    }
}
