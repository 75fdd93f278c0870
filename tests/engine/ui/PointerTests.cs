/*
 * Checks which object a simulated pointer reaches and whether the contact counts as a click.
 * Buttons from the inherited Button helper add their name to Heard when clicked, so an empty Heard
 * means that no click got through. Clicking a covered button by name throws, while clicking a
 * point just lands on whatever is there.
 */
namespace Tumblewick.Tests.Ui;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void A_covered_button_takes_no_click_until_it_is_lifted_above_the_cover()
    {
        Show(Button("Play").As(out var play));
        Kit.Canvas("Popups", 5).With(Kit.Blocker("Dimmer")).Enter();

        var refusal = Assert.Throws<OutOfReachException>(() => Host.Click("Play"));
        Assert.Contains("covered by Popups/Dimmer", refusal.Message);
        Host.Click(Screen.Size / 2);
        Assert.Empty(Heard);
        Assert.Empty(Sight.Clickables());

        // Order 6 puts the button above the Popups canvas at 5. The next click finds it by its
        // caption, which the helper writes in capitals.
        play.Lifted(6);
        Host.Click("PLAY");
        Assert.Equal(["Play"], Heard);
    }

    [Theory]
    [InlineData("not interactable", false)]
    [InlineData("group not interactable", false)]
    [InlineData("group lets through", true)]
    [InlineData("canvas off", true)]
    [InlineData("scaled to nothing", true)]
    [InlineData("masked away", true)]
    public void A_button_that_is_out_of_play_stays_silent(string how, bool reachesBeneath)
    {
        Show(Button("Beneath"), Kit.Box("Holder", 10, 10).As(out var holder).With(Button("Top").Keep(out Button top)));
        switch (how)
        {
            case "not interactable": top.Interactable = false; break;
            case "group not interactable": holder.Add(new UiGroup { Interactable = false }); break;
            case "group lets through": holder.Untouchable(); break;
            case "canvas off": holder.Add(new Canvas { Enabled = false }); break;
            case "scaled to nothing": holder.Scaled(0); break;
            case "masked away": holder.Add(new Mask()); break;
        }

        Host.RunFrame();
        // The point is 50 to the right of the middle, outside the 10 by 10 holder but inside Top,
        // so a mask on the holder cuts the button off there. A button that is merely not
        // interactable still catches the click and keeps it from Beneath.
        Host.Click(Screen.Size / 2 + new Vector2(50, 0));
        Assert.Equal(reachesBeneath ? ["Beneath"] : [], Heard);
    }

    [Fact]
    public void A_press_is_released_but_is_no_click_when_the_pointer_or_the_focus_leaves()
    {
        Show(Button("Left").With(new PointerTrigger().As(out var trigger)));
        trigger.Released.AddListener(() => Heard.Add("released"));

        Host.Press("Left");
        Host.MovePointer(new(5, 5));
        Host.Release();
        Host.Press("Left");
        Host.LeaveAndReturn();
        Host.Release();

        // There is one release for each of the two presses, and no "Left", which a click would
        // have added.
        Assert.Equal(["released", "released"], Heard);
    }

    [Fact]
    public void A_turned_and_scaled_button_is_hit_where_it_is_seen()
    {
        Show(Button("Tall").Sized(200, 40).Turned(90).Scaled(2).At(Anchor.BottomLeft, 300, 300));

        // Turned and doubled, the button is 80 wide and 400 tall around (300, 300). This point is
        // 90 to the side and misses, though it would hit an unturned button; the next is 30 across
        // and 190 up, just inside.
        Host.Click(new Vector2(390, 300));
        Assert.Empty(Heard);
        Host.Click(new Vector2(330, 490));
        Assert.Single(Heard);
    }

    [Fact]
    public void An_alert_blocks_the_screen_and_Enter_presses_its_last_button()
    {
        Alerts.Install(AlertDialog.Build);
        Show(Button("Play").At(Anchor.BottomLeft, 120, 50));
        Alerts.Show("First", "Agreed?", Heard.Add, "Terms", "OK");
        Alerts.Show("Second", "Sure?", Heard.Add, "No", "Yes");

        Assert.False(Host.CanClick("Play"));
        // The alerts wait in line: Enter answers the first with its last button, OK, and then the
        // second can be answered with No. Play is within reach only after both.
        Host.Tap(Key.Return);
        Host.Click("No");
        Host.Click("Play");
        Assert.Equal(["OK", "No", "Play"], Heard);
    }

    [Fact]
    public void An_address_that_cannot_be_opened_is_shown_and_closing_it_is_a_return_to_the_app()
    {
        Alerts.Install(AlertDialog.Build);
        App.FocusChanged += hasFocus => Heard.Add($"focus {hasFocus}");
        Host.HasBrowser = false;

        App.OpenAddress("https://example.com/terms");
        Assert.Contains("https://example.com/terms", Host.Text("Alert/Message"));
        // Closing the alert counts as coming back from a browser, so the last thing heard is a
        // focus event with true.
        Host.Click("Close");
        Assert.Equal("focus True", Heard[^1]);
    }
}
