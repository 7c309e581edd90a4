namespace VelvetChair.Engine.Dialogue;

/// <summary>Compiled scripts: the program, the text of every line in each language, and the mistakes found on the way.</summary>
public sealed class DialogueProject(
    DialogueProgram program,
    IReadOnlyDictionary<string, ScriptText> baseLines,
    IReadOnlyDictionary<string, Dictionary<string, ScriptText>> translations,
    IReadOnlyList<ContentFault> errors)
{
    public DialogueProgram Program => program;

    /// <summary>The lines as the scripts themselves have them, by line id.</summary>
    public IReadOnlyDictionary<string, ScriptText> BaseLines => baseLines;

    /// <summary>A statement with a mistake is left out of the program; the rest still runs.</summary>
    public IReadOnlyList<ContentFault> Errors => errors;

    /// <summary>The text of a line in the table of a two-letter language code, or null when there is none.</summary>
    public string? GetText(string lineId, string languageCode) =>
        translations.GetValueOrDefault(languageCode)?.GetValueOrDefault(lineId)?.Text;

    public string? GetBaseText(string lineId) => baseLines.GetValueOrDefault(lineId)?.Text;
}

/// <summary>The nodes of all scripts, by name.</summary>
public sealed record DialogueProgram(IReadOnlyDictionary<string, DialogueNode> Nodes);

/// <summary>A named piece of dialogue that can be started.</summary>
public sealed record DialogueNode(ContentPlace Place, string Name, IReadOnlyList<string> Tags, IReadOnlyList<Statement> Body)
{
    public IEnumerable<Statement> AllStatements => Body.SelectMany(statement => statement.WithNested());
}

/// <summary>
/// The words of a line with its markup and numbered placeholders. A translation takes over the speaker's markup.
/// </summary>
public sealed record ScriptText(ContentPlace Place, string SpeakerMarkup, string Words, int Placeholders)
{
    public string Text => SpeakerMarkup + Words;
}
