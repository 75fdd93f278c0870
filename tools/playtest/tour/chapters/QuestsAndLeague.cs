/*
 * Completes and claims the daily quests, then ends three league seasons, with a picture of each
 * outcome. Quests raises the progress directly but claims through the page's buttons. EndSeason
 * arranges the scores and moves the game's clock past the season's end.
 */
namespace Tumblewick.Playtest;

/// <summary>A day's quests from new to all done, and seasons that end in each of the three ways.</summary>
internal sealed class QuestsAndLeague(GameRun game, Album album) : Chapter(game, album)
{
    public override void Play()
    {
        Quests();
        League();
    }

    private void Quests()
    {
        Game.OpenPage(MenuIds.DailyQuests);
        Picture("quests");

        Game.OpenPage(MenuIds.Main);
        foreach (var quest in GameWrapper.Instance.DailyQuestsConfig.DailyQuests)
            ProgressionManager.Instance.UpdateProgression(quest.progressionId, quest.ProgressionCap, "debug", "debug");
        Game.OpenPage(MenuIds.DailyQuests);
        Game.ClickWhenReady("Quest/Claim");
        PictureOf("RewardPopup/Claim", "quest-reward");
        CollectRewards();
        Picture("quests-to-claim", after: 2);

        // The count is read once, before the loop, so there are as many claims as there were
        // buttons then, and none if there were none.
        for (var left = Sight.Find("Quest/Claim").Count; left > 0; left--)
        {
            Game.ClickWhenReady("Quest/Claim");
            CollectRewards();
        }

        Picture("quests-big-reward-waiting", after: 2);
        Game.Click("BigReward/Claim");
        PictureOf("RewardPopup/Claim", "quests-big-reward");
        CollectRewards();
        Picture("quests-done", after: 2);
    }

    private void League()
    {
        Game.OpenPage(MenuIds.League);
        Picture("league");

        EndSeason(place: 1, "season-promoted");
        Picture("league-new-season");
        EndSeason(place: 5, "season-held");
        EndSeason(place: 10, "season-relegated");
        Game.OpenPage(MenuIds.Main);
    }

    private void EndSeason(int place, string name)
    {
        const int Gap = 100;
        Game.OpenPage(MenuIds.Main);
        var leagues = LeagueManager.Instance;
        var rivals = leagues.GetLeagueData().Participants.FindAll(row => !row.isPlayer);
        // Rivals get distinct scores a gap apart, in list order: nine of them get 900 down to 100.
        foreach (var (rank, rival) in rivals.Index()) rival.score = (rivals.Count - rank) * Gap;
        // Half a gap sets the player between two rivals, so no tie can arise. With nine rivals,
        // place 1 means 950, place 5 means 550, below four of them, and place 10 means 50.
        leagues.UpdatePlayerScore((rivals.Count - place + 1) * Gap + Gap / 2 - leagues.GetPlayerScore(), "debug", "debug");

        Game.Now += leagues.GetLeagueTimeLeft() + TimeSpan.FromMinutes(1);
        Game.RunFor(1.5);
        Game.OpenPage(MenuIds.League);
        PictureOf("SeasonEnd", name);
        Game.Click("SeasonEnd/Continue");
    }
}
