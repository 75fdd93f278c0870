/*
 * Drives a toggle, an input field and a dropdown with simulated clicks and keys, checking what
 * they show and, through listeners that write into the inherited Heard list, what they report.
 */
namespace Tumblewick.Tests.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_copied_toggle_swaps_its_own_looks_and_reports_only_real_changes()
    {
        var template = Kit.Toggle("Music");
        var toggle = template.Spawn(Show()).Get<Toggle>();
        toggle.Changed.AddListener(on => Heard.Add($"{on}"));

        Host.Click("Music");
        Assert.Equal(["ON"], Host.Texts("Music"));
        // The click has already turned the toggle on, so this is no change and raises no event.
        // SetSilently does change the looks, yet Heard keeps its single True.
        toggle.IsOn = true;
        toggle.SetSilently(false);

        Assert.Equal(["OFF"], Host.Texts("Music"));
        Assert.Equal(["True"], Heard);
    }

    [Fact]
    public void An_input_field_edits_at_its_caret_within_its_limit_and_only_while_it_has_the_keyboard()
    {
        Show(Kit.InputField("Name", "Your name", maxLength: 6).Keep(out InputField field));
        Host.Type("early");
        Assert.Equal("Your name", Host.Text("Name"));

        Host.Click("Name");
        Host.Type("Jo\n😀");
        Host.Tap(Key.Backspace);
        Host.Tap(Key.LeftArrow);
        // The newline was dropped and one Backspace took the whole emoji, a surrogate pair, so the
        // caret now stands inside "Jo". The limit of 6 has room for four of these five characters,
        // and the last one is lost.
        Host.Type("äИ<b>");
        Assert.Equal("JäИ<bo", Host.Text("Name"));

        Host.Click(new Vector2(5, 5));
        Host.Tap(Key.Backspace);
        Assert.Equal("JäИ<bo", field.Text);
    }

    [Fact]
    public void A_dropdown_opens_over_later_things_and_closes_on_a_choice_or_a_click_outside()
    {
        Show(Kit.Dropdown("Arena", "Park", "Beach").Keep(out Dropdown arena), Button("Later").At(0, -90));
        arena.Changed.AddListener(index => Heard.Add($"chose {index}"));

        Host.Click("Arena");
        Host.Click("Options/Beach");
        Assert.Equal(["Beach"], Host.Texts("Arena"));

        // Closing by a click outside reports nothing, so Heard keeps only the choice of index 1.
        Host.Click("Arena");
        Host.Click(new Vector2(5, 5));
        Assert.False(Host.Shows("Options"));
        Assert.Equal(["chose 1"], Heard);
    }
}
