/*
 * Plays the sheep's sounds from two sources: a routine started at creation, which repeats at
 * random intervals, and contacts, whose speed Impact.Grade turns into a light, medium or hard
 * bounce.
 */
namespace Quarnell.Tumblewick;

/// <summary>A sheep: it bleats now and then, complains when it is bumped, and cannot score.</summary>
public sealed class InteractableObject : Component, IContactListener
{
    internal float _minReactionTime = 5, _maxReactionTime = 10;

    public void WhenContactBegins(in Contact contact) => Play(Impact.Grade(contact.Speed,
        InteractableSFX.SheepBounceLight, InteractableSFX.SheepBounceMedium, InteractableSFX.SheepBounceHard));

    protected override void WhenCreated()
    {
        Run(ReactionPlayer());
        var fleece = Get<CircleCollider>();
        // Covers the goals that carry a tag at this moment; one spawned later would still touch
        // the fleece.
        foreach (var goal in Scenes.FindTagged(Tags.GoalBlue).Concat(Scenes.FindTagged(Tags.GoalYellow)))
            fleece.Ignore(goal.Get<BoxCollider>());
    }

    private static void Play(InteractableSFX sound) => TumblewickAudioManager.Instance.PlayInteractableSFX(sound);

    private IEnumerator<Wait> ReactionPlayer()
    {
        Play(InteractableSFX.SheepReaction);
        while (true)
        {
            // Counted in real time, so slow motion does not stretch the pause.
            yield return Wait.RealSeconds(Dice.Range(_minReactionTime, _maxReactionTime));
            Play(InteractableSFX.SheepReaction);
            yield return Wait.NextFrame;
        }
    }
}
