/*
 * Checks sound from the written score to the recorded output. Some tests render a short tune
 * straight to a clip and look at its samples; the others start a headless host with the recipes
 * below, play events by path and measure the peak of what the output records. Recording is what
 * moves the sound on, so the order of Record calls is part of each test. Where synthesis runs in
 * the background, the test joins it before looking at the result.
 */
using System.Runtime.CompilerServices;

namespace VelvetChair.Engine.Tests;

public sealed class AudioTests
{
    private const string Ping = "event:/Ping";
    private const string Drone = "event:/Drone";

    private static readonly ContentFiles Files = new ContentFiles().With(
        ("Audio/Orchestra.yaml", "instruments: { Sine: { partials: [{ gain: 1 }] } }\nchords: { Am: A3 C4 E4, E: E3 G#3 B3 }"),
        ("Audio/Events/Ping.yaml", "level: -6\nreverb: 0\nparts: [{ instrument: Sine, notes: 'A4:1' }]"),
        ("Audio/Events/Drone.yaml", "bus: Music\nlevel: -20\nloop: 0.5\nparts: [{ instrument: Sine, notes: 'C4:0.5' }]"),
        ("Audio/Events/Mute.yaml", "bus: Music\nmute: true"),
        ("Audio/Events/Unmute.yaml", "bus: Music\nmute: false"));

    /// <summary>
    /// Looked up at each use, because every test has its own host; it must not be read without one.
    /// </summary>
    private static AudioOutput Output => Runtime.Current.Platform.Audio!;

    [Theory]
    [InlineData("A4:4", 0.5f, 440)]
    [InlineData("-:1 Bb3:3", 1.5f, 233)]
    [InlineData("1:2 1:2", 0.5f, 220)]
    [InlineData("1:2 1:2", 2.5f, 165)]
    public void A_written_note_sounds_at_its_pitch_and_time(string notes, float second, int hertz)
    {
        var clip = Render(notes);

        // Counts the upward crossings of zero in one second, which is the frequency in hertz. One
        // more or less is allowed, as the second may cut a cycle.
        var rises = Enumerable.Range(AudioClip.Frames(second), AudioClip.SampleRate)
            .Count(frame => clip[frame, 0] < 0 && clip[frame + 1, 0] >= 0);
        Assert.InRange(rises, hertz - 1, hertz + 1);
    }

    /// <summary>
    /// The chords Am and E share the first bar, so a voice after four beats finds none. Each chord
    /// has three notes, hence no voice 4.
    /// </summary>
    [Theory]
    [InlineData("H4", "not a pitch")]
    [InlineData("A4:x", "not a note")]
    [InlineData("A4:3 | A4", "does not end a bar")]
    [InlineData("4", "no voice 4")]
    [InlineData("-:4 1", "no chord for bar 2")]
    public void A_slip_in_a_score_is_named(string notes, string cause) =>
        Assert.Contains(cause, Assert.Throws<FormatException>(() => Render(notes)).Message);

    [Theory]
    [InlineData(0.5f, 0, 10, false, null)]
    [InlineData(0.5f, 0.25f, 10, true, null)]
    [InlineData(0, 0, 10, false, "is silent")]
    [InlineData(1.2f, 0, 10, false, "clips")]
    [InlineData(0.5f, 0.25f, 9.75f, false, "clicks at its start")]
    [InlineData(0.5f, 0, 10.25f, false, "clicks at its end")]
    [InlineData(0.5f, 0, 10.25f, true, "clicks at its loop point")]
    public void A_faulty_wave_is_told_from_a_clean_one(float height, float firstTurn, float turns, bool loops, string? fault)
    {
        const int frames = 2000;
        // Dividing by frames - 1 lets the last frame complete the turns exactly. Ten turns from 0
        // end at zero, while 10.25 end at the peak, a jump to silence or, in a loop, back to the
        // start.
        float Sample(int frame) => height * MathF.Sin(MathF.Tau * (firstTurn + (turns * frame / (frames - 1))));
        float[] wave = [.. Enumerable.Range(0, frames * AudioClip.Channels).Select(i => Sample(i / AudioClip.Channels))];

        // SingleOrDefault gives null for a wave without faults and throws if two are reported, so
        // each case must have exactly the one named.
        Assert.Equal(fault, ClipFaults.Of(new AudioClip(wave, loops)).SingleOrDefault());
    }

    [Fact]
    public void Sounds_made_one_after_another_in_the_same_buffers_are_those_made_alone_and_leave_little_but_their_clips()
    {
        var (orchestra, buffers) = (Recipes.ReadOrchestra(Files), new SynthesisBuffers());
        // Leaves a longer tune in the buffers, so that any remains of it would show in the next
        // sound.
        Synthesiser.Render(Tune("A4:2 C5:2 | E5:4"), orchestra, buffers);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var after = Synthesiser.Render(Tune("E4:1"), orchestra, buffers);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Samples(Render("E4:1")), Samples(after));

        // The mix, and the clip that it turns into, are outside the collected heap: what is left is the score read and
        // the room's echoes.
        var clip = after.Length * AudioClip.Channels * sizeof(short);
        Assert.InRange(allocated, 0, clip / 2);
    }

    [Fact]
    public void A_mix_becomes_the_nearest_16_bit_samples_in_its_own_memory()
    {
        float[] mix = [0, 0.5f, -1, 2, -2, 1e-6f, -0.25f, 1];
        // Larger than the mix by two, so that the clip's length is seen to come from the count
        // passed and not from the room available.
        var samples = new ClipSamples(mix.Length + 2);
        mix.CopyTo(samples.Mix);

        var clip = new AudioClip(samples, mix.Length, loops: false);

        // Half of 32767 is 16383.5 and becomes 16384; values beyond 1 are held at 1, and one far
        // below a step becomes 0.
        float[] expected = [0, 16384 / 32767f, -1, 1, -1, 0, -8192 / 32767f, 1];
        Assert.Equal(expected, Samples(clip));
        Assert.Equal(mix.Length / AudioClip.Channels, clip.Length);
        Assert.Throws<IndexOutOfRangeException>(() => clip[clip.Length, 0]);
        // The same memory now holds 16-bit samples, so neither reading the mix nor turning it a
        // second time is allowed.
        Assert.Throws<InvalidOperationException>(() => samples.Mix.Length);
        Assert.Throws<InvalidOperationException>(() => samples.Quantise(2));
    }

    [Fact]
    public void A_cue_comes_from_its_side_and_a_crowd_of_them_never_clips()
    {
        using var host = Host();
        Sounds.PlayOneShot(Ping, new Vector2(-9, 0));
        var fromTheLeft = Output.Record(2);
        // Samples alternate between the sides: even places are left, odd ones right.
        Assert.True(Peak(fromTheLeft.Where((_, i) => i % 2 == 0)) > 1.5f * Peak(fromTheLeft.Where((_, i) => i % 2 == 1)));

        // A new ping starts every 0.05 seconds while the earlier ones may still sound, yet the
        // peak has to stay below full scale.
        for (var i = 0; i < 50; i++)
        {
            Sounds.PlayOneShot(Ping);
            Assert.InRange(Peak(Output.Record(0.05f)), 0.1f, 0.95f);
        }
    }

    [Fact]
    public void A_loop_plays_on_until_it_is_stopped_and_then_fades()
    {
        using var host = Host();
        var drone = new SoundInstance(Drone);
        drone.Start();
        Output.Record(5);
        var once = Peak(Output.Record(0.5f));
        // Starting a playing loop, or starting it again straight after a stop, must neither double
        // it nor leave it fading.
        drone.Start();
        drone.Stop();
        drone.Start();
        Assert.Equal(once, Peak(Output.Record(0.5f)));

        drone.Stop();
        // More than half the loudness is still there after the stop, so the sound fades and is not
        // cut; the silence that follows shows that the fade is over within 0.2 seconds.
        Assert.True(Peak(Output.Record(0.2f)) > once / 2);
        Assert.Equal(0, Peak(Output.Record(1)));
    }

    [Fact]
    public void A_loop_let_go_dies_away_gives_its_samples_back_and_is_made_again_in_the_background()
    {
        using var host = Host();
        Output.SynthesiseInBackground(_ => { }).Join();
        var drone = new SoundInstance(Drone);
        drone.Start();
        var once = Peak(Output.Record(0.5f));
        var samples = SamplesOf(Drone);

        drone.Stop();
        Sounds.LetGo(Drone);
        // The sound is no longer held at once, yet its samples must last until the fade has been
        // played.
        Assert.False(Output.IsHeld(Drone));
        Assert.True(Peak(Output.Record(0.2f)) > once / 2);
        Assert.Equal(0, Peak(Output.Record(1)));
        // Synthesis under way could still refer to the samples, so it is waited for before the
        // collection.
        Output.Synthesis?.Join();
        GC.Collect();
        Assert.False(samples.IsAlive);

        Sounds.Prepare(Drone);
        Output.Synthesis?.Join();
        Assert.True(Output.IsHeld(Drone));
        drone.Start();
        Assert.Equal(once, Peak(Output.Record(0.5f)));
    }

    [Fact]
    public void A_postponed_sound_is_not_made_ahead_and_is_kept_once_made()
    {
        using var host = Host();
        Sounds.Postpone(Drone);
        Output.SynthesiseInBackground(_ => { }).Join();
        Assert.False(Output.IsHeld(Drone));

        Sounds.Prepare(Drone);
        Output.Synthesis?.Join();
        // Postponing comes too late for a sound already made and does not drop it.
        Sounds.Postpone(Drone);
        Output.Synthesis?.Join();
        Assert.True(Output.IsHeld(Drone));
    }

    [Fact]
    public void A_snapshot_silences_its_own_bus_from_the_first_sample()
    {
        using var host = Host();
        Sounds.PlayOneShot("event:/Mute");
        new SoundInstance(Drone).Start();
        Assert.Equal(0, Peak(Output.Record(1)));

        Sounds.PlayOneShot(Ping);
        // Ping names no bus and is heard, while the drone on Music stays silent.
        Assert.True(Peak(Output.Record(2)) > 0.5f);

        Sounds.PlayOneShot("event:/Unmute");
        // The drone was not started again: it has been running unheard since the mute.
        Assert.True(Peak(Output.Record(1)) > 0.05f);
    }

    /// <summary>
    /// With speakers the missing recipe is logged as one error and not thrown; without them it is
    /// not looked for.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Recipes_are_looked_for_only_when_there_are_speakers(bool hasSpeakers, int errors)
    {
        using var host = Host(hasSpeakers);
        Sounds.PlayOneShot("event:/Missing");
        Assert.Equal(errors, host.TakeErrors().Count);
    }

    private static HeadlessHost Host(bool hasSpeakers = true) =>
        new(new TemplateCatalog(), new HeadlessMachine { Content = Files, HasSpeakers = hasSpeakers });

    private static AudioClip Render(string notes) => Synthesiser.Render(Tune(notes), Recipes.ReadOrchestra(Files));

    /// <summary>
    /// Both chords fall within one bar of four beats, so voice 1 is A3 in its first half and E3 in
    /// its second.
    /// </summary>
    private static Recipe Tune(string notes) =>
        new() { changes = "Am E", reverb = 0, parts = [new Part { instrument = "Sine", notes = notes }] };

    private static float[] Samples(AudioClip clip) =>
        [.. Enumerable.Range(0, clip.Length * AudioClip.Channels).Select(i => clip[i / AudioClip.Channels, i % AudioClip.Channels])];

    // Out of line, so that no slot of the test's own frame keeps the samples alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference SamplesOf(string path) => new(Sounds.Find(path)!.Clip);

    /// <summary>
    /// Max throws on an empty sequence, so the recording must hold at least one sample.
    /// </summary>
    private static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);
}
