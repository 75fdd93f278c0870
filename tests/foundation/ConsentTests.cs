/*
 * Follows the question about the terms through waiting, reading, acceptance and a second run,
 * checking that services stay unreached before acceptance and that the question comes back only
 * while it is still open.
 */
using Tumblewick.Services;

namespace Tumblewick.Tests.Foundation;

public sealed class ConsentTests : GameTest
{
    private IEnumerable<LocalService> AllServices => Game.Services.All;

    [Fact]
    public void Nothing_reaches_a_service_until_the_terms_are_accepted_and_they_are_asked_for_only_once()
    {
        Game.Start();
        Game.RunFor(6);
        // Filtering by length drops the longer texts of the alert and leaves the short ones to
        // compare.
        Assert.Equal(["Hello", "Terms", "OK"], Game.Texts("Alert").Where(text => text.Length < 10));
        Assert.DoesNotContain(AllServices, service => service.WasReached);
        Assert.False(Game.Shows("DebugView"));

        Game.PassConsent();
        Game.RunUntil(() => AllServices.All(service => service.WasReached), 1);

        // The second run gets to InitializationDone with no alert, so the acceptance must have
        // outlasted the first.
        Restart.Then(() =>
        {
            Game.Start();
            Game.RunUntil(() => GameBootstrapper.Instance.CurrentBootstrapState == BootstrapState.InitializationDone, 1);
            Assert.False(Alerts.IsShowing);
        });
    }

    [Fact]
    public void Reading_the_terms_is_not_accepting_them_and_coming_back_asks_again_once()
    {
        Game.Start();
        Game.ClickWhenReady("Alert/Terms");
        Assert.Equal(["https://tumblewick.example/terms-privacy"], Game.OpenedAddresses);
        Assert.False(Alerts.IsShowing || PrivacyManager.Instance.TOSAgreed);

        // Both the unpausing and LeaveAndReturn are returns to the game, yet one PassConsent must
        // clear the question, so asking once for each return would fail the next check.
        InputQueue.SetPaused(true);
        InputQueue.SetPaused(false);
        Game.LeaveAndReturn();
        Game.PassConsent();
        Assert.False(Alerts.IsShowing);

        Game.LeaveAndReturn();
        Assert.False(Alerts.IsShowing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_terms_the_question_comes_back_whether_or_not_the_browser_came_to_the_front(bool browserInFront)
    {
        Game.Start();
        Game.ClickWhenReady("Alert/Terms");
        // With the focus lost, the question waits for the return; with the focus kept, it comes
        // back by itself within the 5 seconds.
        if (browserInFront) InputQueue.SetFocus(false);
        Game.RunFor(5);
        Assert.Equal(!browserInFront, Alerts.IsShowing);

        InputQueue.SetFocus(true);
        Game.DeliverInput();
        Game.PassConsent();
        Game.FinishLoading();
    }
}
