/*
 * Hears of each contact as it begins, drops those no faster than Impact.Medium, and answers the
 * rest by what was hit: dust for the ground, a bang with sparkles for a goal's roof or a limb.
 */
namespace Tumblewick.Content;

/// <summary>Marks the spot of a good kick with a bang, and that of a hard bounce with dust.</summary>
internal sealed class BallSparks : Component, IContactListener
{
    private const float SpeedForEachSparkle = 5;

    public required ParticleEmitter Bang { get; init; }
    public required ParticleEmitter Sparkles { get; init; }
    public required ParticleEmitter Dust { get; init; }

    public void WhenContactBegins(in Contact contact)
    {
        if (contact.Speed <= Impact.Medium) return;
        var (other, spot) = (contact.Other.Object, contact.Point.WithZ(Transform.Position.Z));
        if (other.Tag == Tags.Ground)
        {
            Dust.Emit(3, spot + Vector3.UnitY * 0.3f);
        }
        else if (other.Tag == Tags.TopPole || (Tags.TeamOfLimb(other) != 0 && !Get<IsBallColliding>().IsColliding()))
        {
            Bang.Emit(1, spot);
            // One sparkle for each 5 of speed, rounded down, so 23 gives 4 if the cap of twice
            // Impact.Hard lies above that.
            Sparkles.Emit((int)(MathF.Min(contact.Speed, 2 * Impact.Hard) / SpeedForEachSparkle), spot);
        }
    }
}
