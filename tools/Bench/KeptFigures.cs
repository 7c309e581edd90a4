using System.Globalization;
using System.Reflection;

namespace VelvetChair.Tools;

/// <summary>
/// The last figure of each measurement, with the machine's load when it was taken, kept in a table beside the bench's
/// code so that a change shows what it did to them.
/// </summary>
internal sealed class KeptFigures
{
    private const string Header = "figure\tvalue\tunit\tload";

    private static readonly string Table = typeof(KeptFigures).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "BenchFigures").Value!;

    private readonly Dictionary<string, Figure> _before = Read();
    private readonly List<(string Name, Figure Figure)> _measured = [];

    public Figure? Before(string name) => _before.GetValueOrDefault(name);

    public void Add(string name, Figure figure) => _measured.Add((name, figure));

    /// <summary>Replaces the kept figures of what was measured, leaving the others, which another process may have just written.</summary>
    public void Save()
    {
        if (_measured.Count == 0)
            return;
        var figures = Read();
        foreach (var (name, figure) in _measured)
            figures[name] = figure;
        var temporary = Table + ".new";
        File.WriteAllLines(temporary, [Header, .. figures.Select(each => Line(each.Key, each.Value))]);
        File.Move(temporary, Table, overwrite: true);
    }

    private static Dictionary<string, Figure> Read()
    {
        Dictionary<string, Figure> figures = [];
        foreach (var line in File.Exists(Table) ? File.ReadLines(Table).Skip(1) : [])
        {
            if (line.Split('\t') is [var name, var value, var unit, var load])
                figures[name] = new Figure(Number(value), unit, load == "" ? null : Number(load));
        }
        return figures;
    }

    private static string Line(string name, Figure figure) =>
        string.Join('\t', name, Text(figure.Value), figure.Unit, figure.Load is { } load ? Text(load) : "");

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static string Text(double value) => Math.Round(value, 3).ToString(CultureInfo.InvariantCulture);
}

/// <param name="Load">The machine's load average over the minute before, where the system tells it.</param>
internal sealed record Figure(double Value, string Unit, double? Load);
