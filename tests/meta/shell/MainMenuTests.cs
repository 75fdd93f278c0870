/*
 * Drives the main menu as a player would, by clicks, drags and typing, and checks pages, podium,
 * stage card, settings and sounds. A test that needs saved progress writes the save first and only
 * then starts the game, since the managers take their state from it. After that it changes state
 * through the managers or the controls and reads back what is on screen or in the save.
 */
namespace Tumblewick.Tests.Meta;

public sealed class MainMenuTests : GameTest
{
    /// <summary>
    /// Each case is judged for level 3 at Step10. Both limits include their own value, so level 3
    /// and Step10 admit while level 4 and Step11 do not, and a page out of use is refused even with
    /// no requirements.
    /// </summary>
    [Theory]
    [InlineData(true, 3, TutorialStepIds.None, true)]
    [InlineData(true, 4, TutorialStepIds.None, false)]
    [InlineData(true, 0, TutorialStepIds.Step10, true)]
    [InlineData(true, 0, TutorialStepIds.Step11, false)]
    [InlineData(false, 0, TutorialStepIds.None, false)]
    public void A_page_needs_its_level_and_its_tutorial_stage(bool inUse, int level, TutorialStepIds stage, bool admitted)
    {
        var access = new MenuAccessInfo { inUse = inUse, unlockLevelRequirement = level, tutorialStateRequirement = stage };
        Assert.Equal(admitted, access.Admits(playerLevel: 3, TutorialStepIds.Step10));
    }

    [Fact]
    public void Entries_that_unlock_together_each_take_their_own_name()
    {
        Game.WriteSave(TutorialManager.BLOCK_SAVE_FILE_NAME, new TutorialDataObject { TutorialStage = TutorialStepIds.Step9 });
        Game.StartAsReturningPlayer();
        Assert.False(Game.CanClick("NavBar/Shop"));

        // Shop is opened by itself first, which shows that one entry can change its name while the
        // others still read Locked.
        MenuHandler.SetMenuAvailability(MenuIds.Shop, true);
        Assert.Equal(["Main", "Locked", "Locked", "Locked", "Shop"], Game.Texts("NavBar"));
        // This one change of stage opens the three remaining entries together, so a name shared
        // between them would show up here.
        TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step12, "debug", "debug");
        Assert.Equal(["Main", "League", "Inventory", "Daily Quests", "Shop"], Game.Texts("NavBar"));
        Game.OpenPage(MenuIds.League);
        Assert.False(Game.Shows("LockScreen"));
    }

    [Fact]
    public void Drags_are_shared_between_the_pager_and_the_lists_on_its_pages()
    {
        Game.StartAsReturningPlayer();
        Game.Drag("Stages/View", new(-300, 0));
        Game.RunFor(1);
        Assert.Equal(MenuIds.League, Game.CurrentPage);

        var list = Game.Find("LeaguePage").FindBelow<ScrollView>()!;
        var before = list.VerticalPosition;
        // The drag starts beside the list, not on it, and still has to reach it because it runs
        // upright.
        Game.Drag(new Vector2(200, 500), new(0, -150));
        Game.RunFor(1);
        Assert.True(list.VerticalPosition > before + 0.1f, "An upright drag beside the list scrolls it.");

        Game.Drag(list.Viewport.ScreenRect.Centre, new(-300, 0));
        Game.RunFor(1);
        // The sideways drag began on the list yet turned the page; the list must also be enabled
        // afterwards, or it would no longer scroll.
        Assert.Equal((MenuIds.Inventory, true), (Game.CurrentPage, list.Enabled));
    }

    [Fact]
    public void The_podium_follows_the_equipped_pair()
    {
        Game.StartAsReturningPlayer();
        InventoryManager.Instance.UpgradeItem(ItemIds.Item3, "debug", "debug");
        InventoryManager.Instance.EquipItem(ItemIds.Item3, ItemEquipSlot.Slot2);
        Game.RunFrame();

        // Only the second slot was changed, so the first figure is still Item1.
        Assert.Same(SpriteLibrary.Find("figures/Item1"), Game.Find("Podium/Blue1/Figure").Get<Image>().Sprite);
        Assert.Same(SpriteLibrary.Find("figures/Item3"), Game.Find("Podium/Blue2/Figure").Get<Image>().Sprite);
        Assert.False(Game.Shows("Podium/Red1/Figure"));
    }

    [Fact]
    public void The_stage_card_shows_the_players_stage_and_no_drag_moves_it_while_stages_are_not_for_choosing()
    {
        Game.WriteSave(PlayerProfileManager.BLOCK_SAVE_FILE_NAME, new PlayerProfileDataObject { StageReached = 1, Trophies = 100 });
        Game.StartAsReturningPlayer();
        Game.RunFor(1);
        var selector = Scenes.Find<StageSelector>()!;
        Assert.Equal(["Stage 0", "Stage 1"], selector._content.Children.Select(card => card.Name));
        Assert.Equal(["Sunny Park", "Sunset Beach"], selector._content.Children.Select(card => card.FindBelow<Label>()!.Text));

        // The card must ignore both directions. The leftward drag comes last and passes through to
        // the pager, which is why the menu ends on League.
        foreach (var way in new[] { 300, -300 })
        {
            Game.Drag("Stages/View", new(way, 0));
            Game.RunFor(1);
            Assert.Equal((1, 1, false), (selector._slidewheel.CurrentPanel, selector.GetSelectedStage(), selector._scrollRect.Enabled));
        }

        Assert.Equal(MenuIds.League, Game.CurrentPage);
    }

    [Fact]
    public void The_backdrop_moves_by_half_the_difference_of_the_insets()
    {
        // The area starts 40 in and is 140 shorter than the screen, which leaves insets of 40 and
        // 100; half their difference is 30. It spans the full width, so nothing moves sideways.
        Screen.SafeArea = new Rect(0, 40, Screen.Width, Screen.Height - 140);
        Game.StartAsReturningPlayer();
        var shift = Scenes.Find<MainMenuBackgroundShifter>()!._backgroundImage.AnchoredPosition;
        Assert.Equal((0, 30), (MathF.Round(shift.X), MathF.Round(shift.Y)));
    }

    [Fact]
    public void Settings_show_what_is_saved_and_survive_the_name_popup()
    {
        Game.StartAsReturningPlayer();
        // Music is switched off before the window opens, so the window has to read the setting and
        // cannot pass by showing ON for both.
        GameSettingsManager.Instance.SetMusicEnabled(false);
        Game.Click("SettingsButton");
        Assert.Equal(("ON", "OFF"), (Game.Text("Sound/Switch"), Game.Text("Music/Switch")));

        Game.Click("Settings/Rename");
        Game.Click("EnterName/Name");
        Game.Type("Wick");
        Game.Click("EnterName/Confirm");
        Assert.Equal("Wick", Game.Text("Settings/Player"));

        // Clicking a switch under the closed popup proves that the settings window still responds;
        // music goes from off to on, and the save must say so.
        Game.Click("Music/Switch");
        Game.Click("Settings/Terms");
        Assert.True(Game.ReadSave<GameSettingsDataObject>(GameSettingsManager.BLOCK_SAVE_FILE_NAME).MusicEnabled);
        Assert.EndsWith("/terms-privacy", Assert.Single(Game.OpenedAddresses));
    }

    [Fact]
    public void Controls_sound_only_while_sound_effects_are_on()
    {
        Game.StartAsReturningPlayer();
        Game.RunFor(1);
        Assert.Single(SoundsOfClicking("SettingsButton"));
        Assert.Equal(["ToggleOff"], SoundsOfClicking("Haptics/Switch"));
        Assert.Equal(["ToggleOn"], SoundsOfClicking("Haptics/Switch"));

        // Clicked outside the helper, so that whatever this switch itself plays is not counted;
        // the next click must then be silent.
        Game.Click("Sound/Switch");
        Assert.Empty(SoundsOfClicking("Settings/Close"));
    }

    [Fact]
    public void Every_control_of_the_menu_has_a_sound()
    {
        Game.StartAsReturningPlayer();
        // Inactive controls are included, so closed windows and hidden pages are covered too.
        Assert.DoesNotContain(Scenes.FindAll<Control>(includeInactive: true), control => control.Find<ButtonSound>() is null);
    }

    private List<string> SoundsOfClicking(string target)
    {
        // The pause lets earlier animations and sounds run out before the record is cleared, so
        // that what is left comes from the click.
        Game.RunFor(1);
        Game.ForgetSounds();
        Game.Click(target);
        // Except works on sets: besides dropping the loops it merges repeats, so a sound played
        // twice is listed once.
        return [.. Game.PlayedSounds.Except(Game.SoundingLoops)];
    }
}
