/*
 * Takes a new player from the first launch through consent, loading and the tutorial, with
 * pictures on the way. Play has Lesson run the tutorial up to each step and picture it, then lets
 * a pupil play for the goal and leaves by the completion screen's button.
 */
namespace Tumblewick.Playtest;

/// <summary>From an empty data folder through consent and every lesson, to the door of the first match.</summary>
internal sealed class FirstStart(GameRun game, Album album) : Chapter(game, album)
{
    public override void Play()
    {
        Game.Start();
        PictureOf("Alert/OK", "consent");
        Game.PassConsent();
        Picture("splash", after: 0.3);
        Game.FinishLoading();

        Lesson(TutorialStepIds.Step2, "tutorial-skate-right", after: 4);
        Lesson(TutorialStepIds.Step3, "tutorial-skate-left");
        Lesson(TutorialStepIds.Step4, "tutorial-jump");
        Lesson(TutorialStepIds.Step5, "tutorial-reach-the-ball");
        Lesson(TutorialStepIds.Step6, "tutorial-score");

        // Stops at blue's first goal or once the tutorial is past Step6, whichever is seen first.
        Game.Play(new TutorialPupil(), red: null, until: () => Match.blueScore > 0 || Game.TutorialStage > TutorialStepIds.Step6);
        Picture("tutorial-goal");
        Game.PlayTutorialUntil(TutorialStepIds.Step8);
        PictureOf("TutorialComplete/Play", "tutorial-complete", after: 1.5);
        Game.Click("TutorialComplete/Play");
    }

    private void Lesson(TutorialStepIds step, string name, double after = 2)
    {
        Game.PlayTutorialUntil(step);
        Picture(name, after);
    }
}
