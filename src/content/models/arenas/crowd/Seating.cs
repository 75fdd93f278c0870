using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>
/// Who sits where in a stand. It is the same at every kick-off, so that the crowd does not change under the player's eyes.
/// </summary>
internal sealed class Seating : Asset
{
    private const float Spacing = 2.25f;

    /// <param name="seatAt">The place of a seat, by its x and its row from the front.</param>
    /// <param name="blocks">The stretches of x that have seats.</param>
    /// <param name="gloom">The shade that they sit in, which keeps them from vying with the players.</param>
    public Seating(int rows, Func<float, int, Vector3> seatAt, (float Left, float Right)[] blocks, Color gloom, Color haze)
    {
        var scatter = new Scatter(7);
        Color Dimmed(Color color, float amount) => color.Mix(gloom, amount).Mix(Cream, 0.05f).Mix(haze, 0.125f);
        Spectator Seat(float x, int row)
        {
            var (team, kit) = x + scatter.Between(-7, 7) < 0 ? (1, Blue) : (2, Red);
            var shirt = Dimmed(scatter.AnyOf(kit.Base, kit.Base, kit.Base, kit.Light, Cream, Violet.Light), 0.42f);
            var skin = Dimmed(scatter.AnyOf(Hex(0xFFCDB0), Hex(0xFFBB90), Hex(0xF09C70), Hex(0xC4764E)), 0.3f);
            var hairdo = scatter.AnyOf(Hairdo.Short, Hairdo.Short, Hairdo.Bunches, Hairdo.BobbleHat);
            var hair = hairdo == Hairdo.BobbleHat
                ? Dimmed(kit.Base, 0.3f)
                : Dimmed(scatter.AnyOf(Hex(0x74527A), Hex(0x3E3884), Hex(0xD29A62)), 0);
            return new(team, seatAt(x + scatter.Between(-0.25f, 0.25f), row), scatter.Between(1.05f, 1.2f), shirt, skin, hair,
                hairdo);
        }

        IEnumerable<Spectator> Row(int row) =>
            from block in blocks
            from seat in Enumerable.Range(0, (int)((block.Right - block.Left) / Spacing))
            select Seat(block.Left + (seat + 0.25f + row % 2 * 0.5f) * Spacing, row);

        RowsFromTheBack = [.. Enumerable.Range(0, rows).Reverse().Select(row => Row(row).ToArray())];
    }

    public Spectator[][] RowsFromTheBack { get; }
}
