/*
 * Plays a generated sine clip through a mixer and judges the samples that come out. The
 * constructor makes the mixer the engine's output and waits until the clip is prepared, so that
 * the tests start with sound at hand. Samples are then pulled by hand, and the sound moves on only
 * as far as a test listens.
 */
using Quarnell.Engine.Audio.Synthesis;

namespace Tumblewick.Tests.Engine;

public sealed class MixerTests : EngineTest
{
    private readonly Mixer mixer = new();
    private readonly AudioClip tone = new("Tone", 0.5f, tape => tape.Add(new Tone(Wave.Sine, 440, 0.5f))) { Peak = 0.5f };

    public MixerTests()
    {
        Sound.Output = mixer;
        tone.Prepare().Wait();
    }

    /// <summary>
    /// The clip holds 0.5 s of 440 Hz, which is 220 cycles. Pitch 2 plays the same 220 in half the
    /// time, so pitch changes the count only when looping fills the whole second.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 220)]
    [InlineData(2f, false, 220)]
    [InlineData(1f, true, 440)]
    [InlineData(2f, true, 880)]
    public void Pitch_and_loop_decide_how_many_cycles_a_second_holds(float pitch, bool loop, int cycles)
    {
        Live(new AudioSource { Clip = tone, Pitch = pitch, Loop = loop, Volume = 0.5f, Group = new MixerGroup(0.5f) }).Play();

        var left = Listen(seconds: 1);

        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is { First: <= 0, Second: > 0 }), cycles - 2, cycles + 2);
        // Source volume, group volume and clip peak multiply: 0.5 × 0.5 × 0.5 = 0.125.
        Assert.Equal(0.125f, left.Max(), 0.005f);
    }

    [Fact]
    public void A_pile_of_voices_does_not_clip_and_falls_silent_with_its_object()
    {
        var pile = new SceneObject("Pile").Enter();
        for (var i = 0; i < 8; i++) pile.Add(new AudioSource { Clip = tone, Loop = true, PlaysWhenEnabled = true });
        // Eight voices with a peak of 0.5 would add up to 4 if they were merely summed.
        Assert.InRange(Listen(0.2f).Max(), 0.9f, 1f);

        pile.SetActive(false);
        // This stretch is thrown away: the sound may take 0.02 s to die down.
        Listen(0.02f);

        Assert.All(Listen(0.1f), sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// Samples of the channels are interleaved, so each Channels-th one from index 0 belongs to the
    /// first channel. Successive calls continue the same sound.
    /// </summary>
    private float[] Listen(float seconds)
    {
        var output = new float[(int)(seconds * AudioClip.SampleRate) * Mixer.Channels];
        mixer.Fill(output);
        return [.. output.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
