/*
 * Chooses which picture of a head is drawn. Contacts and the checks at the end of the frame push
 * two deadlines in game time forward, and the same late step turns them into one mood, one enabled
 * face and the star shower. Faces must stand in the order of FaceMood's numbers, as the mood is
 * used as an index.
 */
namespace Tumblewick.Content;

/// <summary>A character shouts as it leaps or heads the ball, and sees stars when it is knocked over or loses its head.</summary>
internal sealed class SkaterFace : Component, IContactListener
{
    private const float ShoutSeconds = 0.35f, DizzySeconds = 0.7f;
    private const float KnockedOverTilt = 70, LeapingSpeed = 6, StunningSpeed = 28;

    private float shoutsUntil, dizzyUntil;

    /// <summary>One for each mood.</summary>
    public required SpriteRenderer[] Faces { get; init; }

    public required Body2D Torso { get; init; }
    public required JumpListener Jump { get; init; }
    public required ParticleEmitter Stars { get; init; }

    public void WhenContactBegins(in Contact contact)
    {
        // A ball causes a shout at whatever speed it comes, since the speed is tested for other
        // contacts alone.
        if (contact.Other.Object.Tag == Tags.Ball) shoutsUntil = Time.Game + ShoutSeconds;
        else if (contact.Speed > StunningSpeed) dizzyUntil = Time.Game + DizzySeconds;
    }

    protected override void WhenStarted()
    {
        foreach (var face in Faces) face.Sprite?.Prepare();
    }

    protected override void LateInFrame()
    {
        if (Jump.IsHeld && Torso.Velocity.Y > LeapingSpeed) shoutsUntil = Time.Game + ShoutSeconds;
        if (MathF.Abs(Torso.Angle) > KnockedOverTilt || Object.Layer == Layers.LooseLimb) dizzyUntil = Time.Game + DizzySeconds;

        // Dizzy is asked first, so it hides a shout that is still running.
        var mood = Time.Game < dizzyUntil ? FaceMood.Dizzy : Time.Game < shoutsUntil ? FaceMood.Shout : FaceMood.Happy;
        for (var i = 0; i < Faces.Length; i++) Faces[i].Enabled = i == (int)mood;
        Stars.PlayWhile(mood == FaceMood.Dizzy);
    }
}
