/*
 * Starts the game without a browser, reads the terms inside the consent alert, accepts them, and
 * starts again to see that the question does not return and the tutorial stage is kept.
 */
namespace Tumblewick.Tests.Journeys;

public sealed class FirstStartJourneys : GameTest
{
    [Fact]
    public void On_a_machine_without_a_browser_the_terms_are_shown_in_the_game_and_asked_for_until_accepted_once()
    {
        Game.HasBrowser = false;
        Game.Start();
        Game.WaitFor("Alert/Terms");
        Assert.True(Game.Shows("Splash/Title"));

        Game.Click("Alert/Terms");
        Assert.Contains("https://tumblewick.example/terms-privacy", Game.Text("Alert/Message"));
        Game.Click("Alert/Close");
        Assert.Equal(["Terms", "OK"], Game.Texts("Alert/Buttons"));

        Game.PassConsent();
        Game.FinishLoading();
        Assert.Equal(TutorialStepIds.Step2, Game.TutorialStage);
        Assert.False(Alerts.IsShowing);

        Restart.Then(() =>
        {
            var asked = false;
            Game.Start();
            // The condition doubles as a watcher: asked stays true once an alert has been seen, so
            // one that closes before loading is done still counts.
            Game.RunUntil(() =>
            {
                asked |= Alerts.IsShowing;
                return GameBootstrapper.CurrentLoadingStatus == GameBootstrapper.GameLoadingStatus.Done;
            });
            Assert.False(asked);
            Assert.Equal(TutorialStepIds.Step2, Game.TutorialStage);
        });
    }
}
