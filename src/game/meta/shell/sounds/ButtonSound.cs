namespace Quarnell.Blocks.Meta;

/// <summary>Gives the button or toggle beside it a sound. It is silent at first, while its screen is setting itself up.</summary>
public sealed class ButtonSound : Component
{
    private const float SilentSeconds = 0.5f;

    private static readonly UISounds[] Presses =
        [UISounds.ButtonPositivePress1, UISounds.ButtonNegativePress1, UISounds.ButtonNegativePress2];

    private int _toggleCounter;

    [NotCopied]
    private double _audibleFrom;

    private bool CanPlayAudio => Time.ExactReal >= _audibleFrom;

    public void PlayButtonSound()
    {
        if (CanPlayAudio) AudioManager.InstanceIfAny?.PlayUISFX(Dice.Pick(Presses));
    }

    public void PlayToggleSound(bool value)
    {
        if (CanPlayAudio)
            AudioManager.InstanceIfAny?.PlayUISFX(_toggleCounter++ % 2 == 1 ? UISounds.TogglePositive : UISounds.ToggleNegative);
    }

    // For the component's whole life: a button that hides itself when it is pressed must still be heard.
    protected override void WhenCreated()
    {
        _audibleFrom = Time.ExactReal + SilentSeconds;
        Find<Button>()?.Clicked.AddListener(PlayButtonSound);
        Find<Toggle>()?.Changed.AddListener(PlayToggleSound);
    }

    protected override void WhenDestroyed()
    {
        Find<Button>()?.Clicked.RemoveListener(PlayButtonSound);
        Find<Toggle>()?.Changed.RemoveListener(PlayToggleSound);
    }
}
