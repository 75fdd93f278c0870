/*
 * Builds rows of developer buttons, each bound to a method of a debug component that is created
 * with the row and attached to it. The buttons hold no logic, so what a tool does is decided in
 * those components. The quests' row differs in that it uses two components and takes its number of
 * buttons from the configuration.
 */
namespace Tumblewick.Content;

/// <summary>The developer tools of the profile, the league and the quests, each a row of controls.</summary>
public static class ProgressionDebugPanels
{
    public static SceneObject Levels()
    {
        // Stages creates a DebugPlayerProfile of its own, so the two rows share no instance, and
        // nothing kept in a field of one is seen by the other.
        var profile = new DebugPlayerProfile();
        return Kit.Row("Levels", gap: 8).With(profile).With(
            Kit.Tool("AddExperience", "+10 XP", profile.AddPlayerExperience),
            Kit.Tool("AddLevel", "+1 level", profile.AddPlayerLevel),
            Kit.Tool("ResetExperience", "Reset XP", profile.ResetPlayerExperience),
            Kit.Tool("ResetLevel", "Reset level", profile.ResetPlayerLevel));
    }

    public static SceneObject Stages()
    {
        var profile = new DebugPlayerProfile();
        return Kit.Row("Stages", gap: 8).With(profile).With(
            Kit.Tool("AddTrophies", "+7 trophies", profile.AddTrophies),
            Kit.Tool("AddStage", "+1 stage", profile.AddStage),
            Kit.Tool("ResetTrophies", "Reset trophies", profile.ResetTrophies),
            Kit.Tool("ResetStages", "Reset stages", profile.ResetStages));
    }

    public static SceneObject League()
    {
        // The small loss is bound to DecreasePlayerScore, which has no suffix, unlike its
        // counterpart IncreasePlayerScoreLittle.
        var league = new DebugLeagues();
        return Kit.Row("League", gap: 8).With(league).With(
            Kit.Tool("GainFew", "+ a few", league.IncreasePlayerScoreLittle),
            Kit.Tool("GainMany", "+ many", league.IncreasePlayerScoreALot),
            Kit.Tool("LoseFew", "- a few", league.DecreasePlayerScore),
            Kit.Tool("LoseMany", "- many", league.DecreasePlayerScoreALot),
            Kit.Tool("EndSeason", "End season", league.EndLeague),
            Kit.Tool("ResetLeague", "Reset", league.ResetLeages));
    }

    public static SceneObject Quests()
    {
        var (advance, reset) = (new DebugAddProgress(), new DebugResetProgress());
        // Slots count from 0 but names and captions from 1: with three quests, "Advance1" reads
        // "Quest 1 +1" and calls OnClick(0), and the last calls OnClick(2). The number is read
        // once, when the row is built; at 0 only "New set" remains.
        var slots = Enumerable.Range(0, ConfigFiles.Load<DailyQuestsConfigScriptable>().NumberOfDailyQuests);
        return Kit.Row("Quests", gap: 8).With(advance, reset)
            .With(slots.Select(slot => Kit.Tool($"Advance{slot + 1}", $"Quest {slot + 1} +1", () => advance.OnClick(slot))))
            .With(Kit.Tool("NewQuests", "New set", reset.OnClick));
    }
}
