/*
 * Drives the ad manager against the game's local video service and checks what it announces. The
 * constructor hooks the manager's static events before a test starts the managers, so the start-up
 * announcement lands in _heard too, and the tests compare that list with the expected words in
 * order. xUnit makes a new instance for each test case, so _heard starts empty.
 */
using Tumblewick.Services;

namespace Tumblewick.Tests.Monetisation;

public sealed class AdsTests : GameTest
{
    private readonly List<string> _heard = [];

    public AdsTests()
    {
        AdsManager.OnInitializeCompleted += () => _heard.Add("initialized");
        AdsManager.OnInterstitialAdAvailable += () => _heard.Add("available");
        AdsManager.OnInterstitialAdNotAvailable += () => _heard.Add("not available");
        AdsManager.OnInterstitialAdDisplayCompleted += () => _heard.Add("completed");
        AdsManager.OnInterstitialAdDisplayCancelled += () => _heard.Add("cancelled");
        AdsManager.OnInterstitialAdDisplayFailed += () => _heard.Add("failed");
    }

    private static AdsManager Ads => AdsManager.Instance;

    [Theory]
    [InlineData(0, "available", 0.5)]
    [InlineData(2.2f, "available", 2.5)]
    [InlineData(14.9f, "available", 15)]
    [InlineData(99, "not available", 15)]
    public void Caching_looks_twice_a_second_for_fifteen_seconds(float readyAfter, string outcome, double reportedAfter)
    {
        Game.StartManagers();
        var (service, start) = (Game.Services.VideoAds, Time.Game);
        service.HasVideos = false;
        Ads.RunAfter(Wait.Seconds(readyAfter), () => service.HasVideos = true);

        Ads.CacheInterstitialAd();
        // Two words are awaited because "initialized" comes first; the limit of 20 leaves room
        // past the fifteenth second.
        Game.RunUntil(() => _heard.Count > 1, 20);

        Assert.Equal(["initialized", outcome], _heard);
        // Looks fall on half seconds counted from the request: a video ready at 2.2 is seen at
        // 2.5, and one ready from the start is reported at 0.5, not at once.
        Assert.Equal(reportedAfter, Time.Game - start, 0.02);
    }

    [Fact]
    public void A_network_that_failed_is_started_again_by_the_next_request_and_a_video_still_pays_once()
    {
        Game.Services.VideoAds.Health = ServiceHealth.Failing;
        Game.StartManagers();
        Game.Services.VideoAds.Health = ServiceHealth.Working;
        // The answer is no, but asking starts the network again, which the next 0.2 seconds let
        // finish.
        Assert.False(Ads.IsRewardedAdAvailable());
        Game.RunFor(0.2);

        IapManager.Instance.Buy("coinpack1", false, "Shop", "Test");
        Game.RunFor(LocalVideoAds.VideoSeconds + 1);

        Assert.Equal(["initialized"], _heard);
        // The player starts with 50 coins, so 110 means one payment of 60; a second would make
        // 170.
        Assert.Equal(110, CurrencyManager.Instance.GetCurrencyAmount(CurrencyIds.Coin));
    }

    [Fact]
    public void The_test_screen_takes_an_interstitial_through_every_outcome()
    {
        Game.StartManagers();
        Scenes.Load("AdsTest");
        Game.WaitFor("AdsTest");
        Assert.False(Game.CanClick("Interstitial/Show"));

        Game.Click("Interstitial/Ask");
        Game.Click("Interstitial/Show");
        Game.ClickWhenReady("Video/Skip");
        // Goes past the button right after the skipped video, when no interstitial is ready, and
        // so adds "failed".
        Ads.ShowInterstitialAd();
        Game.Click("Interstitial/Ask");
        Game.Click("Rewarded/Ask");
        Assert.Equal(("No", "Yes"), (Game.Text("Interstitial/Answer"), Game.Text("Rewarded/Answer")));

        Game.Click("Interstitial/Cache");
        Game.ClickWhenReady("Interstitial/Show");
        Game.RunFor(LocalVideoAds.VideoSeconds + 1);
        Assert.Equal(["initialized", "cancelled", "failed", "available", "completed"], _heard);
    }
}
