namespace Tumblewick.Content;

/// <summary>Marks a happy moment with one of the interface's sounds.</summary>
internal sealed class Jingle(UISounds sound) : Component
{
    public bool PlaysWhenStarted { get; init; }

    public void Play() => AudioManager.InstanceIfAny?.PlayUISFX(sound);

    protected override void WhenStarted()
    {
        if (PlaysWhenStarted) Play();
    }
}
