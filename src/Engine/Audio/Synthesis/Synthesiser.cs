namespace VelvetChair.Engine.Audio;

/// <summary>Turns a recipe into samples. The same recipe always gives the same samples, on any thread.</summary>
public static class Synthesiser
{
    private const int Channels = AudioClip.Channels;

    /// <param name="buffers">Those of the thread's sound before, if it makes one after another.</param>
    /// <exception cref="FormatException">The notes cannot be read, or name something that the orchestra lacks.</exception>
    public static AudioClip Render(Recipe recipe, Orchestra orchestra, SynthesisBuffers? buffers = null)
    {
        buffers ??= new SynthesisBuffers();
        var score = new Score(recipe, orchestra);
        var notes = score.Notes();
        var loops = recipe.loop > 0;
        var frames = loops
            ? AudioClip.Frames(score.Seconds(recipe.loop))
            : notes.Select(End).DefaultIfEmpty().Max() + AudioClip.Frames(Reverb.Tail);
        var samples = new ClipSamples(frames * Channels);
        var mix = samples.Mix;

        foreach (var alike in notes.GroupBy(note => note.Tone))
        {
            var tone = buffers.Tones.Render(alike.Key);
            foreach (var note in alike)
                Place(mix, tone, note);
        }

        for (var channel = 0; channel < Channels; channel++)
            AddRoom(mix, channel, recipe.reverb, loops);

        Loudness.Normalise(mix, recipe.level, AudioClip.Frames(0.1f) * Channels);
        return new AudioClip(samples, loops ? mix.Length : WithoutSilentEnd(mix), loops);
    }

    private static int End(Note note) => AudioClip.Frames(note.Start) + ToneRenderer.Length(note.Tone);

    /// <summary>A note that runs past the end of a loop goes on at its start, so the loop has no seam.</summary>
    private static void Place(Span<float> mix, ReadOnlySpan<float> samples, Note note)
    {
        var (left, right) = Stereo.Gains(note.Pan, note.Gain);
        var at = AudioClip.Frames(note.Start) * Channels % mix.Length;
        foreach (var sample in samples)
        {
            mix[at] += sample * left;
            mix[at + 1] += sample * right;
            at = at + Channels == mix.Length ? 0 : at + Channels;
        }
    }

    private static void AddRoom(Span<float> mix, int channel, float share, bool loops)
    {
        var room = new Reverb(channel);
        var frames = mix.Length / Channels;

        // When a loop comes round, the room still rings with its end.
        for (var back = loops ? AudioClip.Frames(Reverb.Tail) : 0; back > 0; back--)
            room.Pass(mix[((frames - (back % frames)) % frames * Channels) + channel]);

        for (var i = channel; i < mix.Length; i += Channels)
            mix[i] += share * room.Pass(mix[i]);
    }

    /// <summary>The samples up to the last one heard.</summary>
    private static int WithoutSilentEnd(Span<float> mix)
    {
        var threshold = Loudness.Gain(-66);
        var last = mix.LastIndexOfAnyExceptInRange(-threshold, threshold);
        return ((last / Channels) + 1) * Channels;
    }
}
