namespace VelvetChair.Engine.Dialogue;

/// <summary>One line of source text.</summary>
internal sealed record SourceLine(ContentPlace Place, string Text, int Indent)
{
    public List<SourceLine> Children { get; } = [];

    public string Keyword => Text.Split(' ', 2)[0];

    public string Rest => Text[Keyword.Length..].TrimStart();

    /// <summary>Reads what follows the keyword as "name = value".</summary>
    public (string Name, string Value) Assignment() =>
        Rest.Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } name, var value]
            ? (name, value)
            : throw new ScriptException($"expected '{Keyword} name = value'");
}
