/*
 * Gives the game one place to ask for the names, pictures and settings of profiles, leagues and
 * quests. Each property fetches its configuration by type, and the lookups go through those
 * properties, so this part of the class keeps no state of its own. Names come back as text at
 * once, pictures as a task whose sprite may be null.
 */
namespace Quarnell.Blocks.Meta;

// The configuration of the profile, the names, the league and the quests.
public sealed partial class GameWrapper
{
    public PlayerProfileScriptable PlayerProfileConfig => Config<PlayerProfileScriptable>();

    public PlayerProfileWrapperScriptable PlayerProfileWrapper => Config<PlayerProfileWrapperScriptable>();

    public NameGeneratorWrapper NameGeneratorWrapper => Config<NameGeneratorWrapper>();

    public FlagWrapperScriptable FlagWrapper => Config<FlagWrapperScriptable>();

    public LeagueConfigScriptable LeagueConfig => Config<LeagueConfigScriptable>();

    public LeagueWrapperScriptable LeagueWrapper => Config<LeagueWrapperScriptable>();

    public DailyQuestsConfigScriptable DailyQuestsConfig => Config<DailyQuestsConfigScriptable>();

    public DailyQuestWrapperScriptable DailyQuestWrapper => Config<DailyQuestWrapperScriptable>();

    public string GetPlayerProfileItemName(PlayerProfileId id) =>
        TextOrLog(PlayerProfileWrapper.TryGetName(id, out var name), name, "Player profile item name", id);

    /// <summary>
    /// A stage without a row gives an empty string, where the item names above go through
    /// TextOrLog.
    /// </summary>
    public string GetStageName(int stage) => Array.Find(PlayerProfileWrapper.stages, row => row.state == stage)?.name ?? "";

    public string GetRandomFakeName(Nationalities nationality) => NameGeneratorWrapper.GetRandomFakeName(nationality);

    public string GetRandomGenericName() => NameGeneratorWrapper.GetRandomGenericName();

    /// <summary>
    /// Arguments are evaluated from left to right, so the lookup has filled in the reference by the
    /// time it is passed as the second argument. The other LoadIf calls rely on the same order.
    /// </summary>
    public Task<Sprite?> GetPlayerProfileIconAsync(PlayerProfileId id) =>
        LoadIf(PlayerProfileWrapper.TryGetIconAssetReference(id, out var icon), icon);

    public Task<Sprite?> GetStageImageAsync(int stage) =>
        LoadIf(PlayerProfileWrapper.TryGetStageAssetReference(stage, out var picture), picture);

    public Task<Sprite?> GetFlagIconAsync(Nationalities nationality) =>
        LoadIf(FlagWrapper.TryGetFlagIconRef(nationality, out var flag), flag);

    public Task<Sprite?> GetDailyQuestIconAsync(ProgressionIds progressionId) =>
        LoadIf(DailyQuestWrapper.TryGetDailyQuestIconRef(progressionId, out var icon), icon);

    /// <summary>
    /// The league lookups report no success or failure, so their reference goes straight to the
    /// loader instead of through LoadIf.
    /// </summary>
    public Task<Sprite?> GetPlacementChangeAsync(int status) => LoadAssetFromReference<Sprite>(LeagueWrapper.PlacementMark(status));

    public Task<Sprite?> GetLeagueTrophyChangeAsync(int league) => LoadAssetFromReference<Sprite>(LeagueWrapper.Trophy(league));
}
