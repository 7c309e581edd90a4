using System.Globalization;

namespace VelvetChair.Tools;

/// <summary>Prints measured figures beside their targets and the figures before, and keeps the misses.</summary>
internal sealed class Scorecard
{
    private const string LoadAverage = "/proc/loadavg";

    private readonly List<string> _misses = [];
    private readonly KeptFigures _kept = new();
    private string _heading = "";

    public IReadOnlyCollection<string> Misses => _misses;

    public void Heading(string text) => Console.WriteLine($"\n{_heading = text}{(Load() is { } load ? $", at a load of {load:F1}" : "")}");

    /// <summary>A figure that has no target.</summary>
    public void Note(string name, double value, string unit = "") => Print(name, value, unit, "");

    public void AtMost(double limit, string name, double value, string unit = "") => Judge(name, value, unit, $"at most {limit}", value <= limit);

    public void AtLeast(double limit, string name, double value, string unit = "") => Judge(name, value, unit, $"at least {limit}", value >= limit);

    /// <summary>What could not be measured counts as missed.</summary>
    public void Skipped(string cause) => _misses.Add(cause);

    /// <summary>A miss that another process has judged.</summary>
    public void Missed(string miss) => _misses.Add(miss);

    /// <summary>Keeps this run's figures as the ones that the next run is printed beside.</summary>
    public void KeepFigures() => _kept.Save();

    private static string Rounded(double value) => value >= 100 ? $"{value:F0}" : $"{value:G3}";

    private static double? Load() =>
        File.Exists(LoadAverage) ? double.Parse(File.ReadAllText(LoadAverage).Split(' ')[0], CultureInfo.InvariantCulture) : null;

    private void Judge(string name, double value, string unit, string target, bool isMet)
    {
        Print(name, value, unit, $"{target,-15}{(isMet ? "ok" : "MISSED"),-8}");
        if (!isMet)
            _misses.Add($"{_heading}: {name} is {$"{Rounded(value)} {unit}".TrimEnd()}, and should be {target}.");
    }

    private void Print(string name, double value, string unit, string verdict)
    {
        var key = $"{_heading}: {name}";
        var before = _kept.Before(key) is { } was ? $"was {Rounded(was.Value)}{(was.Load is { } load ? $" at a load of {load:F1}" : "")}" : "";
        Console.WriteLine($"  {name,-50}{Rounded(value),8} {unit,-6}{verdict,-23}{before}".TrimEnd());
        _kept.Add(key, new Figure(value, unit, Load()));
    }
}
