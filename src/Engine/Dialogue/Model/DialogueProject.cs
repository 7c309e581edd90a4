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
}
