using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

internal enum Hairdo { Short, Bunches, BobbleHat }

/// <param name="Team">1 for blue, 2 for red.</param>
internal sealed record Spectator(int Team, Vector3 Seat, float Size, Color Shirt, Color Skin, Color Hair, Hairdo Hairdo);
