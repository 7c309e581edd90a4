namespace VelvetChair.Engine.Dialogue;

/// <summary>The source of a script ("Opening.script") or of its table in one language ("Opening.ru.lines").</summary>
public sealed record ScriptFile(string Path, string Text)
{
    public const string ScriptExtension = ".script";
    public const string TableExtension = ".lines";

    /// <summary>The lines that say something, each with the lines indented under it.</summary>
    internal List<SourceLine> Outline(ErrorList errors)
    {
        var root = new SourceLine(default, "", -1);
        var open = new Stack<SourceLine>([root]);
        foreach (var line in Lines())
        {
            while (open.Peek().Indent >= line.Indent)
                open.Pop();
            var siblings = open.Peek().Children;
            if (siblings.Count > 0 && siblings[0].Indent != line.Indent)
                errors.Add(line.Place, "the indentation matches no line above");
            siblings.Add(line);
            open.Push(line);
        }

        return root.Children;
    }

    internal IEnumerable<SourceLine> Lines() => Text.Split('\n')
        .Select((text, index) => new SourceLine(new(Path, index + 1), text.Trim(), text.Length - text.TrimStart().Length))
        .Where(line => line.Text.Length > 0 && !line.Text.StartsWith("//", StringComparison.Ordinal));
}
