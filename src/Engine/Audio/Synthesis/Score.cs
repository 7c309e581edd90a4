/*
 * Expands the parts of a recipe into a flat list of notes with start, gain and pan. Each part's
 * line is parsed by Notation, repeated or scattered at its entry bars, and its chord voices are
 * resolved to pitches. Positions stay in beats until the last step, where swing is added and
 * Seconds applies the tempo. Unknown instruments, chords or voices end in a FormatException.
 */
namespace VelvetChair.Engine.Audio;

/// <summary>Lays a recipe's parts out as notes in seconds.</summary>
internal sealed class Score(Recipe recipe, Orchestra orchestra)
{
    /// <summary>
    /// Empty bars are dropped, so "| C | Am |" holds two bars, not four.
    /// </summary>
    private readonly string[][] _changes = [.. recipe.changes.Split('|').Select(Notation.Words).Where(bar => bar.Length > 0)];
    /// <summary>
    /// Shared by all parts and drawn from in order, so adding a scattered part shifts the random
    /// values of those after it.
    /// </summary>
    private readonly WhiteNoise _chance = new();

    public List<Note> Notes() => [.. recipe.parts.SelectMany(NotesOf)];

    public float Seconds(float beats) => beats * 60 / recipe.tempo;

    private IEnumerable<Note> NotesOf(Part part)
    {
        var instrument = orchestra.instruments.GetValueOrDefault(part.instrument)
            ?? throw new FormatException($"there is no instrument \"{part.instrument}\"");
        var line = Notation.Read(part.notes, part.step, recipe.bar);
        if (line.Count == 0)
            throw new FormatException($"the part of \"{part.instrument}\" has no notes");

        // The chord is looked up at the unswung beat, so swing cannot push a note into the next
        // chord. A rest has no pitches and yields no note. Dividing by the root of the pitch count
        // evens out power: four pitches play at half gain each.
        return
            from entry in part.bars
            from figure in part.scatter > 0 ? Scattered(line, part) : Repeated(line, part.times)
            let beat = ((entry - 1) * recipe.bar) + part.at + figure.Start
            from pitch in figure.Pitches
            let tone = new Tone(instrument, Voiced(pitch, beat), Seconds(figure.Beats), figure.Syllable)
            let pan = part.scatter > 0 ? part.pan + (_chance.Next() / 2) : part.pan
            let gain = Loudness.Gain(part.level) * figure.Force / MathF.Sqrt(figure.Pitches.Length)
            select new Note(tone, Seconds(Swung(beat)), gain, pan);
    }

    private static IEnumerable<Figure> Repeated(List<Figure> line, int times)
    {
        // Trailing rests count: "C5:1 -:3" repeats every 4 beats.
        var length = line[^1].Start + line[^1].Beats;
        return Enumerable.Range(0, times)
            .SelectMany(turn => line.Select(figure => figure with { Start = figure.Start + (turn * length) }));
    }

    /// <summary>Each note falls somewhere in a slot of its own, which avoids the clumps and gaps of pure chance.</summary>
    private IEnumerable<Figure> Scattered(List<Figure> line, Part part)
    {
        // With 8 beats and a scatter of 4, slots last 2 beats and the third note starts between
        // beats 4 and 6.
        var slot = (part.over > 0 ? part.over : recipe.loop) / part.scatter;
        for (var i = 0; i < part.scatter; i++)
        {
            var figure = line[(int)(_chance.NextShare() * line.Count)];
            var start = (i + _chance.NextShare()) * slot;
            yield return figure with { Start = start, Force = figure.Force * (0.4f + (0.6f * _chance.NextShare())) };
        }
    }

    /// <summary>
    /// Only half beats move: with a swing of 0.1, beat 2.5 becomes 2.6. The tolerance absorbs
    /// rounding in summed beats.
    /// </summary>
    private float Swung(float beat) => MathF.Abs((beat % 1) - 0.5f) < 0.01f ? beat + recipe.swing : beat;

    /// <summary>Turns a voice number into that voice's pitch in the chord that holds at the beat.</summary>
    private string Voiced(string pitch, float beat)
    {
        if (!int.TryParse(pitch, out var voice))
            return pitch;

        // In bars of 4, beat 6 gives place 1.5: the second bar, and of its two chords the second.
        var place = beat / recipe.bar;
        var bar = _changes.ElementAtOrDefault((int)place)
            ?? throw new FormatException($"the changes give no chord for bar {(int)place + 1}");
        var chord = bar[(int)(place % 1 * bar.Length)];
        var voicing = orchestra.chords.GetValueOrDefault(chord) ?? throw new FormatException($"there is no chord \"{chord}\"");
        // Voices count from 1 at the bass; 0 finds nothing and throws as well.
        return Notation.Words(voicing).ElementAtOrDefault(voice - 1)
            ?? throw new FormatException($"\"{chord}\" has no voice {voice}");
    }
}
