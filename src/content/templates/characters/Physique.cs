namespace Tumblewick.Content;

/// <summary>Where one character's body differs from another's, before its tuning scales it.</summary>
/// <param name="Front">The arm nearer the opponents' goal, which holds the weapon if there is one.</param>
/// <param name="ElbowBend">In degrees. An arm is one rigid part.</param>
/// <param name="Forearm">From the elbow to the middle of the fist.</param>
internal sealed record Physique(
    Swing Front, Swing Back, float ElbowBend = 50, float Forearm = SkaterDesign.ForearmLength, float Fist = 0.25f)
{
    /// <summary>The middle of the fist, seen from the shoulder while the upper arm hangs straight down.</summary>
    public Vector2 ShoulderToFist => new Vector2(0, -SkaterDesign.ArmLength) + new Vector2(0, -Forearm).Turned(ElbowBend);

    public static Physique Of(CharacterId character) => character switch
    {
        CharacterId.Boxer => new(new(68, 150), new(-18, -140), ElbowBend: 75, Forearm: 0.76f, Fist: 0.48f),
        CharacterId.Goblin => new(new(55, 160), new(-38, -160), ElbowBend: 35),
        CharacterId.FootballerGirl => new(new(52, 165), new(-44, -165), ElbowBend: 60),
        _ => new(new(45, 160), new(-32, -160)),
    };
}
