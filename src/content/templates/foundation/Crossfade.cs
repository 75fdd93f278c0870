namespace Tumblewick.Content;

/// <summary>
/// The title picture, fading in over a scene change and out again. It stops the pointer until it begins to clear.
/// </summary>
public static class Crossfade
{
    public const int SortingOrder = 200;

    private const float Seconds = 0.3f;

    public static SceneObject Build(out MenuTransition transition)
    {
        var cover = new UiGroup { Alpha = 0, BlocksPointer = false };
        var canvas = new Canvas { SortingOrder = SortingOrder, Enabled = false };
        var card = TitleCard.Build("Loading", out var foreground);
        var lettering = foreground.Add(new UiGroup());
        card.Add(new LoadingScreenScript
        {
            _gameIcon = foreground.Child("Bounce/Ball").Get<Image>(),
            _tip = foreground.Child("Tip").Get<Label>(),
        });

        // From wherever it stands, so that a second "Start" over a covered screen does not let the scene flash through.
        void Fade(float target)
        {
            cover.Alpha = Maths.MoveTowards(cover.Alpha, target, Time.RealDelta / Seconds);
            cover.BlocksPointer = target > 0;
            lettering.Alpha = Ease.In(cover.Alpha);
            canvas.Enabled = cover.Alpha > 0;
        }

        var animator = new Animator
        {
            UsesRealTime = true,
            States =
            [
                new("Clear", (_, _) => Fade(0)) { Trigger = SceneLoader.EndTrigger },
                new("Cover", (_, _) => Fade(1)) { Trigger = SceneLoader.StartTrigger },
            ],
        };
        transition = new()
        {
            TransitionType = TransitionType.Crossfade,
            Animator = animator,
            StartTime = Seconds + 0.05f,
            EndTime = Seconds,
        };
        return Kit.Blocker("Crossfade").With(canvas, cover, animator).With(card);
    }
}
