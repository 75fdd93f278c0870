/*
 * Animates a chest and the card that comes out of it, in real seconds and not game time. Enabling
 * it starts a drop followed by an endless rattle; Reveal stops that and plays one card, and may be
 * called again for the next. Chest, PackName and Light must be set before it is enabled, and Card
 * and Burst before the first Reveal.
 */
namespace Tumblewick.Content;

/// <summary>The motion of opening a pack: the chest drops in and rattles, then jumps as each card flies out of it.</summary>
internal sealed class ChestShow : Component
{
    private const float ClosedHeight = -190, OpenHeight = -278, CardHeight = 122;
    private const float OpenScale = 0.68f;

    public SceneObject Chest = null!, Card = null!, PackName = null!, Light = null!;
    public ParticleEmitter Burst = null!;

    public void Reveal(Rarities rarity)
    {
        // Without this the rattle, or the reveal of the card before, would go on posing the same
        // chest.
        StopAllRoutines();
        PackName.SetActive(false);
        Shine(EconomyLook.RampOf(rarity).Light.Alpha(0.8f));
        Burst.Play();
        AudioManager.InstanceIfAny?.PlayUISFX(rarity.Pick(UISounds.Notification1, UISounds.Notification2, UISounds.Notification3));

        // Starts from where the chest is now, so a later card continues from the open pose instead
        // of from the closed one.
        float height = Chest.Transform.LocalPosition.Y, scale = Chest.Transform.LocalScale.X;
        Run(Tween.OverReal(0.45f, t =>
        {
            // The chest settles in half the time, by 0.225 seconds, while the card flies on until
            // 0.45. The card starts at -278 + 120 = -158 with no size.
            float settled = Ease.Out(Maths.Clamp01(t * 2));
            PoseChest(
                float.Lerp(height, OpenHeight, settled), float.Lerp(scale, OpenScale, settled), Wobble(t, swings: 1.5f) * 0.25f);
            Card.At(0, float.Lerp(OpenHeight + 120, CardHeight, Ease.OutBack(t))).Scaled(Ease.OutBack(t))
                .Turned(24 * (1 - Ease.Out(t)));
        }));
    }

    protected override void WhenEnabled()
    {
        PackName.SetActive(true);
        Shine(Palette.Violet.Light.Alpha(0.5f));
        Run(DropAndRattle());
    }

    /// <summary>Swings to and fro, and dies away as the progress reaches 1.</summary>
    private static float Wobble(float progress, float swings) => MathF.Sin(progress * swings * MathF.Tau) * (1 - progress);

    private IEnumerator<Wait> DropAndRattle()
    {
        // Falls faster and faster from -190 + 600 = 410 to -190.
        yield return Wait.For(Tween.OverReal(0.25f, t => PoseChest(ClosedHeight + 600 * (1 - t * t), 1, squash: -0.1f)));
        yield return Wait.For(Tween.OverReal(0.45f, t => PoseChest(ClosedHeight, 1, Wobble(t, swings: 1.5f) * 0.25f)));
        // Has no end of its own; Reveal breaks it off.
        while (true)
        {
            yield return Wait.RealSeconds(0.6f);
            yield return Wait.For(Tween.OverReal(0.6f, t => Chest.Turned(Wobble(t, swings: 3) * 7)));
        }
    }

    /// <summary>
    /// A squash of -0.1 gives 0.9 of the width and 1.1 of the height. The turn is reset because the
    /// rattle may have been stopped while tilted.
    /// </summary>
    private void PoseChest(float height, float scale, float squash) =>
        Chest.At(0, height).Scaled(scale * (1 + squash), scale * (1 - squash)).Turned(0);

    private void Shine(Color color)
    {
        foreach (var image in Light.AllBelow<Image>()) image.Color = color;
    }
}
