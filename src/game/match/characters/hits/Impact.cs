/*
 * Compares a speed with two inclusive upper bounds: 10 is light, 20 medium, 20.5 hard.
 */
namespace Quarnell.Tumblewick;

/// <summary>Sorts contacts by their speed.</summary>
public static class Impact
{
    public const float Medium = 10, Hard = 20;

    public static T Grade<T>(float speed, T light, T medium, T hard) => speed <= Medium ? light : speed <= Hard ? medium : hard;
}
