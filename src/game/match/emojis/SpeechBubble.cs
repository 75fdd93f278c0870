namespace Quarnell.Tumblewick;

/// <summary>Follows a character's head, and shows its side's emoji for a while.</summary>
public sealed class SpeechBubble : Component
{
    internal Transform myHead = null!;
    internal Vector3 offset;

    /// <summary>Game seconds for which a grown emoji stays.</summary>
    internal float emojiDuration = 3;

    /// <summary>It is sized by its scale, so that the balloon behind it grows with it.</summary>
    internal SpriteRenderer emojiContainer = null!;

    private Vector3 _emojiTargetSize;

    private int Team => Object.Root.Get<CharacterController>().GetTeam();

    /// <param name="animationProgress">0 grows it from nothing; 1 shows it at once.</param>
    public void ShowEmoji(Sprite? emoji, float animationProgress)
    {
        StopAllRoutines();
        HideContainers();
        emojiContainer.Sprite = emoji;
        Run(SizeAnimation(animationProgress));
    }

    public void HideContainers() => SetSize(Vector3.Zero);

    protected override void WhenStarted()
    {
        _emojiTargetSize = emojiContainer.Transform.LocalScale;
        HideContainers();
        EmojiManager.InstanceIfAny?.AddSpeechBubble(this, Team);
    }

    protected override void LateInFrame() => Transform.Position = myHead.Position + offset;

    private IEnumerator<Wait> SizeAnimation(float animationProgress)
    {
        yield return Wait.For(ChangeSize(_emojiTargetSize, animationProgress));
        yield return Wait.Seconds(emojiDuration);
        yield return Wait.For(ChangeSize(Vector3.Zero, 0));
        EmojiManager.InstanceIfAny?.RemoveFromActiveBubbles(Team);
    }

    /// <summary>Closes the gap faster and faster: it is gone within a real second.</summary>
    private IEnumerator<Wait> ChangeSize(Vector3 size, float progress)
    {
        while (emojiContainer.Transform.LocalScale != size)
        {
            progress += Time.RealDelta;
            SetSize(progress >= 1 ? size : Maths.Lerp(emojiContainer.Transform.LocalScale, size, progress));
            yield return Wait.NextFrame;
        }
    }

    private void SetSize(Vector3 size)
    {
        emojiContainer.Transform.LocalScale = size;
        emojiContainer.Object.SetActive(size != Vector3.Zero);
    }
}
