/*
 * Checks the lookups and asset copies of GameWrapper, and the text file in which failed icons are
 * noted. The constructor starts the managers before each test, because Tables reads the instance
 * that is live by then. Missing entries are asked for by ids such as 77, and the tests tell silent
 * misses from logged ones.
 */
using Tumblewick.Content;

namespace Tumblewick.Tests.Foundation;

public sealed class GameWrapperTests : GameTest
{
    public GameWrapperTests() => Game.StartManagers();

    private static GameWrapper Tables => GameWrapper.Instance;

    [Fact]
    public void Every_asset_has_one_copy_for_the_run_and_changing_it_leaves_the_authored_one_alone()
    {
        // Reflection also picks up public properties added later. One with a value type would fail
        // here, because each GetValue boxes a new object.
        var assets = typeof(GameWrapper).GetProperties().Where(property => property.DeclaringType == typeof(GameWrapper)).ToList();
        Assert.All(assets, property => Assert.Same(property.GetValue(Tables), property.GetValue(Tables)));

        Tables.GameSettingsConfig.MusicOn = false;
        Assert.False(Tables.GameSettingsConfig.MusicOn);
        // ConfigFiles still gives the authored value, so the change stayed in the copy held for
        // the run.
        Assert.True(ConfigFiles.Load<GameSettingsScriptable>().MusicOn);
        Assert.Equal(ConfigFiles.LoadAll<ItemConfigScriptable>().Select(item => item.itemId), Tables.GetValidItemIds());
    }

    [Fact]
    public void A_miss_gives_nothing_and_only_some_are_logged()
    {
        Game.ExpectError("Could not find");
        Assert.Null(Tables.GetItemConfig((ItemIds)77));
        Assert.Null(Tables.GetItemConfig((ShardIds)77));
        Assert.Null(Tables.GetRewardConfig((RewardIds)77));
        Assert.All(
            [Tables.GetItemName((ItemIds)77), Tables.GetItemAbilityDescription((ItemIds)77),
                Tables.GetIAPName(IAPIds.none), Tables.GetStageName(77)],
            Assert.Empty);
        Assert.Null(Game.Await(Tables.GetCurrencyIconAsync((CurrencyIds)77)));
        Assert.Null(Game.Await(Tables.LoadAssetFromReference<Sprite>(new("icons/doubloon"))));

        // Four misses log an error, in the order of the calls above. GetItemConfig by ItemIds,
        // GetIAPName, GetStageName and the two awaited loads stay silent.
        Assert.Equal(
            [
                "Could not find Item config for shard id 77", "Could not find Reward config for 77",
                "Could not find Item name for 77", "Could not find IteAbility description for 77",
            ],
            Game.Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Text));
    }

    [Fact]
    public void An_icon_with_nothing_to_show_or_nowhere_to_show_it_is_written_down()
    {
        var coin = Tables.GetCurrencyIconAsync(CurrencyIds.Coin);
        var (shown, gone) = (Kit.Icon("Shown", 10).Enter().Get<Image>(), Kit.Icon("Gone", 10).Enter().Get<Image>());
        var slow = new TaskCompletionSource<Sprite?>();

        shown.ShowIcon(coin, "Fine");
        shown.ShowIcon(Task.FromResult<Sprite?>(null), "Missing");
        shown.ShowIcon(Task.FromResult<Sprite?>(null), "Excused", reportMissingSprite: false);
        // Turning off reportMissingSprite excuses a null sprite but not a vanished target, so "Too
        // Late" is still written.
        gone.ShowIcon(slow.Task, "Too Late", reportMissingSprite: false);
        gone.Object.Destroy();
        // This frame lets the destruction finish before the sprite arrives; the one after
        // SetResult lets the waiting code go on.
        Game.RunFrame();
        slow.SetResult(Game.Await(coin));
        Game.RunFrame();

        Assert.Same(Art.Svg("icons/coin"), shown.Sprite);
        // Comparing bytes pins the line ends and the absence of a byte order mark.
        Assert.Equal("Broken Async - Missing\nBroken Async - Too Late\n"u8, File.ReadAllBytes(Game.PathOf("Async.txt")));
    }

    [Fact]
    public void A_diagnostics_file_that_cannot_be_written_breaks_nothing()
    {
        // A directory under the file's name makes the write fail.
        Directory.CreateDirectory(Game.PathOf("Async.txt"));
        Assert.Null(Record.Exception(() => StaticWrite.WriteToFile("Broken Async - Anything", "Async.txt")));
    }
}
