/*
 * Runs the remote configuration against a config file that each test writes into the game's data
 * folder before the managers start. The tests follow a value from that file through the service to
 * RemoteManager's lookups, covering the choice of keys, fallbacks, malformed files and answers
 * that come late. A wrapper that counts its loads shows when defaults give way to the service's
 * answer.
 */
using Tumblewick.Services;

namespace Tumblewick.Tests.Foundation;

public sealed class RemoteConfigTests : GameTest
{
    private void Replace(string json) => File.WriteAllText(Game.PathOf(LocalRemoteConfig.FileName), json);

    [Fact]
    public void The_data_folders_file_replaces_the_shipped_one_and_the_install_keeps_its_id()
    {
        Replace("""{ "iap_a": { "x": 1 }, "settings_iap": "plain", "iap_b": 2 }""");
        Game.StartManagers();

        // The first argument, a key's beginning, decides alone when given: settings_iap stays out
        // although it fits the other two. With it empty, the ending outranks the middle part,
        // which counts only when it stands alone, as p_b does for iap_b.
        Assert.Equal(["""{"x":1}""", "2"], RemoteManager.GetJsonsFromRemote("iap_", "settings", "_iap"));
        Assert.Equal(["plain"], RemoteManager.GetJsonsFromRemote("", "iap_", "_iap"));
        Assert.Equal(["2"], RemoteManager.GetJsonsFromRemote("", "p_b", ""));
        Assert.Equal(("fallback", "{}"),
            (RemoteManager.GetJsonFromRemote("nope", "fallback"), RemoteManager.GetJsonFromRemote("nope", null)));

        var id = Game.Services.RemoteConfig.UserId;
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", id);
        Restart.Then(() =>
        {
            // Reseeding keeps a repeated sequence of dice from passing for a kept id.
            Dice.Seed(99);
            Game.StartManagers();
            Assert.Equal((id, "production"), (Game.Services.RemoteConfig.UserId, Game.Services.RemoteConfig.EnvironmentId));
        });
    }

    [Theory]
    [InlineData("{ \"iap_a\": ")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_malformed_file_is_named_in_the_log_and_the_shipped_one_holds(string json)
    {
        Replace(json);
        Game.StartManagers();

        Assert.True(Game.HasLogged(LocalRemoteConfig.FileName));
        Assert.NotNull(IapManager.Instance.GetPurchase("gempack1"));
    }

    [Fact]
    public void The_defaults_hold_from_the_fifth_second_until_a_late_answer_replaces_them()
    {
        Replace("""{ "speed": 7 }""");
        Game.Services.RemoteConfig.Latency = 8;
        var (wrapper, loads) = (new Wrapper(), new List<string>());
        wrapper.OnDataLoaded += _ => loads.Add($"{(int)Time.Real}s: {RemoteManager.Instance.GetRemoteJsonByKey("speed")}");
        Routines.RunUnowned(wrapper.Initialize());
        wrapper.OnInitialized += () =>
        {
            RemoteManager.Instance.remoteObjects.Add(new("speed", defaultValues: "3", json: "stale"));
            Assert.Equal("", RemoteManager.Instance.GetRemoteJsonByKey("speed"));
        };

        Game.StartManagers();
        // Start-up gives up waiting at about 5 s, so four more seconds carry the clock past the
        // answer at 8 s.
        Game.RunFor(4);

        Assert.Equal(["5s: 3", "8s: 7"], loads);
    }

    private sealed class Wrapper : RemoteWrapper<Wrapper>;
}
