namespace VelvetChair.Tools;

/// <summary>Prints measured figures beside their targets, and keeps the misses.</summary>
internal sealed class Scorecard
{
    private readonly List<string> _misses = [];
    private string _heading = "";

    public IReadOnlyCollection<string> Misses => _misses;

    public void Heading(string text) => Console.WriteLine($"\n{_heading = text}");

    /// <summary>A figure that has no target.</summary>
    public static void Note(string name, double value, string unit = "") => Console.WriteLine(Row(name, value, unit).TrimEnd());

    public void AtMost(double limit, string name, double value, string unit = "") => Judge(name, value, unit, $"at most {limit}", value <= limit);

    public void AtLeast(double limit, string name, double value, string unit = "") => Judge(name, value, unit, $"at least {limit}", value >= limit);

    /// <summary>What could not be measured counts as missed.</summary>
    public void Skipped(string cause) => _misses.Add(cause);

    /// <summary>A miss that another process has judged.</summary>
    public void Missed(string miss) => _misses.Add(miss);

    private static string Row(string name, double value, string unit) => $"  {name,-42}{Rounded(value),8} {unit,-6}";

    private static string Rounded(double value) => value >= 100 ? $"{value:F0}" : $"{value:G3}";

    private void Judge(string name, double value, string unit, string target, bool isMet)
    {
        Console.WriteLine($"{Row(name, value, unit)}{target,-15}{(isMet ? "ok" : "MISSED")}");
        if (!isMet)
            _misses.Add($"{_heading}: {name} is {$"{Rounded(value)} {unit}".TrimEnd()}, and should be {target}.");
    }
}
