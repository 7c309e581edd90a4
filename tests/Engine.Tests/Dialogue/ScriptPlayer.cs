/*
 * Serves the runner as listener and as variable storage at once, so that a test can drive a
 * dialogue and read its effects in one place. Next empties Heard and continues the runner; the
 * runner calls the On methods, which append to Heard, and Next joins the entries. The two
 * callbacks let a test act from within a delivery, for instance to continue the runner again.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelvetChair.Engine.Tests;

/// <summary>Compiles a script, runs its node "A" and writes down what the runner delivers.</summary>
internal sealed class ScriptPlayer : IDialogueListener, IVariableStorage
{
    private readonly DialogueProject _project;

    public ScriptPlayer(string script)
    {
        _project = ScriptCompiler.Compile(new ScriptFile("a.script", script));
        // A script with a mistake fails the test here, before a runner exists, so later failures
        // come from running it.
        Assert.Empty(_project.Errors);
        Runner = new DialogueRunner(_project.Program, this, this);
        Runner.AddFunction("twice", (int value) => value * 2);
        Runner.SetNode("A");
    }

    public DialogueRunner Runner { get; }

    public List<string> Heard { get; } = [];

    public Dictionary<string, object> Variables { get; } = [];

    public Action? OnAnyCommand { get; set; }

    public Action? OnEnd { get; set; }

    /// <summary>Continues once and answers with what that delivered.</summary>
    public string Next()
    {
        Heard.Clear();
        Runner.Continue();
        return string.Join(", ", Heard);
    }

    public void OnNodeStart(DialogueNode node) => Heard.Add($"start {node.Name} ({string.Join(' ', node.Tags)})");

    public void OnLine(DialogueLine line) => Heard.Add(Text(line));

    public void OnOptions(IReadOnlyList<DialogueOption> options) =>
        Heard.AddRange(options.Select(option => $"{option.Id}={Text(option.Line)}"));

    public void OnCommand(string text)
    {
        // Noted before the callback, because that may continue the runner and so add later
        // deliveries, or throw.
        Heard.Add($"do {text}");
        OnAnyCommand?.Invoke();
    }

    public void OnNodeComplete()
    {
        Heard.Add("end");
        OnEnd?.Invoke();
    }

    public void OnDialogueComplete() => Heard.Add("done");

    public void OnError(ContentFault error) => Heard.Add(error.ToString());

    public void SetValue(string variableName, string stringValue) => Variables[variableName] = stringValue;

    public void SetValue(string variableName, float floatValue) => Variables[variableName] = floatValue;

    public void SetValue(string variableName, bool boolValue) => Variables[variableName] = boolValue;

    public bool TryGetValue<T>(string variableName, [MaybeNullWhen(false)] out T result)
    {
        var found = Variables.TryGetValue(variableName, out var value);
        // The cast unboxes, so a number, stored as a float, must be asked for as a float: asking
        // for an int would throw InvalidCastException.
        result = found ? (T)value! : default;
        return found;
    }

    public void Clear() => Variables.Clear();

    /// <summary>
    /// A delivered line carries its id and its values but not its words, which are looked up in the
    /// compiled project.
    /// </summary>
    private string Text(DialogueLine line) => Substitutions.Expand(_project.BaseLines[line.Id].Text, line.Substitutions);
}
