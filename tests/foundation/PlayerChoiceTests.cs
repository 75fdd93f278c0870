/*
 * Checks how the player's switches and tutorial stage are defaulted, announced and kept, by
 * listening to events and reading the values back from the managers, a second run or the save
 * file.
 */
using Tumblewick.Content;

namespace Tumblewick.Tests.Foundation;

public sealed class PlayerChoiceTests : GameTest
{
    [Fact]
    public void A_switch_is_announced_whenever_it_is_set_and_outlasts_the_first_runs_defaults()
    {
        Game.StartManagers();
        List<bool> announced = [];
        GameSettingsManager.OnMusicChanged += announced.Add;
        GameSettingsManager.Instance.SetMusicEnabled(false);
        // Setting the same value again is announced again, unlike a repeated tutorial stage.
        GameSettingsManager.Instance.SetMusicEnabled(false);
        Assert.Equal([false, false], announced);

        Restart.Then(() =>
        {
            Game.StartManagers();
            Assert.Equal(
                (false, true), (GameSettingsManager.Instance.IsMusicEnabled(), GameSettingsManager.Instance.IsSFXEnabled()));
        });
    }

    [Fact]
    public void On_a_first_run_a_switch_is_on_only_if_it_is_both_used_and_authored_on()
    {
        SceneCatalog.Register();
        foreach (var root in SplashScene.Singletons()) root.Enter();
        // The managers are built by hand so that the config can be changed before they enter the
        // scene and the first defaults are taken from it.
        var (tables, settings) = (new GameWrapper { _authored = new ConfigFiles() }, new GameSettingsManager());
        (tables.GameSettingsConfig.SFXUsed, tables.GameSettingsConfig.MusicOn) = (false, false);
        new SceneObject("Managers") { new SaveGameManager(), tables, settings }.Enter();

        // SFX is off through SFXUsed alone and music through MusicOn alone; haptics were left as
        // authored.
        Assert.Equal((false, false, true), (settings.IsSFXEnabled(), settings.IsMusicEnabled(), settings.IsHapticsEnabled()));
    }

    [Fact]
    public void A_new_tutorial_stage_is_on_the_disk_before_it_is_announced()
    {
        Game.StartManagers();
        List<string> heard = [];
        // The handler reads the save file in the middle of the announcement, so it would catch the
        // earlier content if saving came afterwards.
        TutorialManager.OnTutorialChanged += (step, old, _, _) =>
            heard.Add($"{old}>{step} {Game.SaveJson(TutorialManager.BLOCK_SAVE_FILE_NAME)}");

        TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step1, "debug", "debug");
        TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step1, "debug", "debug");

        // There is one entry because setting Step1 a second time announces nothing.
        Assert.Equal(["""Step0>Step1 {"TutorialStage":1}"""], heard);
    }
}
