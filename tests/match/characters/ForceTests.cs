/*
 * Checks how key events turn into pushes, spins, jumps and flight. Input comes in at three depths:
 * raw events on the InputManager bus, Practice.Hold and Release, and taps on the keyboard through
 * the game. Standing supplies a skater that has settled, and Peak measures one jump and then
 * clears the rink. A skater given to Peak can therefore not be used again.
 */
namespace Tumblewick.Tests.Match;

public sealed class ForceTests : PracticeTest
{
    /// <summary>
    /// One release ends two presses, a release without a press does not spoil the next press, and
    /// neither a lower-case name nor a longer one counts as the key.
    /// </summary>
    [Theory]
    [InlineData("+A +A -A", 0)]
    [InlineData("-D +D", 1)]
    [InlineData("+a +AReleased +LeftArrow", 0)]
    [InlineData("+A", -1)]
    public void The_bus_holds_a_key_from_any_press_of_its_exact_name_to_the_next_release(string events, int way)
    {
        var torso = Practice.Torso(Standing());

        // The first character picks the event and the rest is the key name, so "+AReleased" is a
        // press of a key called "AReleased".
        foreach (var happening in events.Split(' '))
            (happening[0] == '+' ? InputManager.buttonPressed : InputManager.buttonReleased).Invoke(happening[1..]);
        Practice.Run(0.6);

        // Rounding first lets a drift of up to half a unit count as standing still.
        Assert.Equal(way, Math.Sign(MathF.Round(torso.Position.X)));
    }

    [Fact]
    public void A_tap_on_the_keyboard_jumps_whichever_frame_it_falls_in()
    {
        // One frame in six has no physics step.
        for (var offset = 0; offset < 6; offset++)
        {
            var torso = Practice.Torso(Standing());
            Game.RunFrames(offset);
            Game.Tap(Key.W);
            Game.RunFrames(12);
            Assert.True(torso.Position.Y > 4, $"Lost at offset {offset}.");
            Practice.Clear();
        }
    }

    [Fact]
    public void With_both_keys_held_left_wins_the_push_along_the_slope_and_right_wins_the_spin()
    {
        new SceneObject("Slope") { new BoxCollider { Size = new(20, 1) } }.At(0, 10).Turned(36.87f).OnLayer(Layers.Ground).Enter();
        // The probe floats 5 above the slope and never lands, so the push must be allowed in the
        // air.
        var push = new GroundTangentForce { _useOnAir = true, _groundedObjects = [new Grounded()] };
        var spin = new OnInputRotate();
        var body = new SceneObject("Probe") { new Body2D { GravityScale = 0 }, push, spin }.At(0, 15).Enter().Get<Body2D>();
        push.SetForce(50);
        spin.SetAngularVelocity(90);
        push.SetKeys(Key.A, Key.D);
        spin.SetKeys(Key.A, Key.D);

        Practice.Hold("A", "D");
        Practice.Run(0.4);

        // A push of 50 for 0.4 seconds gives a speed of 20. Along a slope of 36.87 degrees, with
        // cosine 0.8 and sine 0.6, that is (-16, -12) to the left.
        Assert.True(Vector2.Distance(new(-16, -12), body.Velocity) < 0.1f, $"It moves at {body.Velocity}.");
        Assert.Equal(-90, body.AngularVelocity, 0.01);
    }

    [Fact]
    public void Holding_the_jump_goes_higher_than_a_tap_and_losing_limbs_changes_neither()
    {
        // Each peak is measured alone, since Peak clears the rink before the next skater is made.
        var (tapped, held) = (Peak(Standing(), hold: 0.04), Peak(Standing(), hold: 0.48));
        var maimed = Standing();
        foreach (var name in (string[])["HEAD", "FrontArm", "BackArm"])
            maimed.Child(name).Get<CollisionForce>().ShowBloodAndExplodeLimb(maimed.Child(name).Get<Hinge>());
        Practice.Run(0.5);

        Assert.InRange(held - tapped, 1.5f, 3);
        Assert.Equal(held, Peak(maimed, hold: 0.48), 0.6);
    }

    [Theory]
    [InlineData(2, 0, 10)]
    [InlineData(3, 10, 25)]
    public void HyperWoman_flies_from_her_third_level_but_not_to_the_ceiling(int level, float lowest, float highest)
    {
        var torso = Practice.Torso(Standing(CharacterId.HyperWoman, level));
        Practice.Hold("W");
        // The long run lets the flight settle, so the three seconds that follow judge the height
        // it keeps and not the climb.
        Practice.Run(25);

        Practice.Run(3, () => Assert.InRange(torso.Position.Y, lowest, highest));
    }

    [Theory]
    [InlineData(1, false, "PlayerJumps")]
    [InlineData(2, false, "EnemyJumps")]
    [InlineData(2, true, "PlayerJumps")]
    public void A_jump_sounds_like_the_rival_only_for_the_learned_opponent_and_its_dust_settles(int slot, bool twoPlayers, string sound)
    {
        GameManager.Instance.is2PMode = twoPlayers;
        Practice.Skater(slot: slot);
        Practice.Run(0.6);

        // Both jump keys go down, so one test body serves slot 1 and slot 2.
        Practice.Hold("W", "UpArrow");
        Assert.Equal([sound], SoundsOf(() => Practice.Run(0.1)).Distinct());
        Practice.Release("W", "UpArrow");

        Assert.Equal(0.1f, Scenes.FindNamed("JumpDust")!.Transform.Position.Y, 0.01);
        Practice.Run(1.1);
        Assert.Null(Scenes.FindNamed("JumpDust"));
    }

    private SceneObject Standing(CharacterId character = CharacterId.Footballer, int level = 1)
    {
        var skater = Practice.Skater(character, level);
        Practice.Run(0.3);
        return skater;
    }

    private float Peak(SceneObject skater, double hold)
    {
        var peak = 0f;
        Practice.Hold("W");
        Practice.Run(hold, Watch);
        Practice.Release("W");
        // The torso goes on rising after the key is let go, so the watch continues for a second.
        Practice.Run(1, Watch);
        Practice.Clear();
        return peak;

        void Watch() => peak = MathF.Max(peak, Practice.Torso(skater).Position.Y);
    }
}
