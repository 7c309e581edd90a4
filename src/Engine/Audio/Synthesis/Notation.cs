using System.Globalization;
using System.Text.RegularExpressions;

namespace VelvetChair.Engine.Audio;

/// <summary>One written note, chord or rest, <paramref name="Start"/> beats into its line.</summary>
internal sealed record Figure(float Start, float Beats, string[] Pitches, float Force, string Syllable);

/// <summary>
/// Reads a line of notes. "C5" is a note and "-" a rest; "C5:2" lasts two beats; "C5@0.5" is half as strong;
/// "C5+E5" sound together; "C5>G5>E5" glides; "A3(hai)" is sung; "3" is the third voice of the chord in force.
/// A bar line "|" is optional, but must fall where a bar ends.
/// </summary>
internal static partial class Notation
{
    public static List<Figure> Read(string line, float step, int beatsPerBar)
    {
        List<Figure> figures = [];
        float beat = 0;
        foreach (var word in Words(line))
        {
            if (word != "|")
            {
                figures.Add(ReadFigure(word, beat, step));
                beat += figures[^1].Beats;
            }
            else if (MathF.Abs(MathF.IEEERemainder(beat, beatsPerBar)) > 0.01f)
            {
                throw new FormatException($"the bar line after beat {beat} does not end a bar of {beatsPerBar}");
            }
        }

        return figures;
    }

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The frequency of a pitch such as "F#4" or "Bb2".</summary>
    public static float Frequency(string pitch)
    {
        if (!PitchPattern().IsMatch(pitch))
            throw new FormatException($"\"{pitch}\" is not a pitch");

        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = "C D EF G A B".IndexOf(pitch[0]) + accidental + (12 * (pitch[^1] - '0'));
        const int A4 = 57;
        return 440 * MathF.Pow(2, (semitones - A4) / 12f);
    }

    private static Figure ReadFigure(string word, float start, float step)
    {
        var match = FigurePattern().Match(word);
        if (!match.Success)
            throw new FormatException($"\"{word}\" is not a note");

        var pitches = match.Groups["pitches"] is { Success: true } written ? written.Value.Split('+') : [];
        return new Figure(start, Number("beats", step), pitches, Number("force", 1), match.Groups["syllable"].Value);

        float Number(string name, float fallback) =>
            match.Groups[name] is { Success: true } group ? float.Parse(group.Value, CultureInfo.InvariantCulture) : fallback;
    }

    [GeneratedRegex(@"^(-|(?<pitches>[\w#>+]+))(:(?<beats>\d*\.?\d+))?(@(?<force>\d*\.?\d+))?(\((?<syllable>[a-z]+)\))?$")]
    private static partial Regex FigurePattern();

    [GeneratedRegex(@"^[A-G][#b]?\d$")]
    private static partial Regex PitchPattern();
}
