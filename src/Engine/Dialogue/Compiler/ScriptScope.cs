namespace VelvetChair.Engine.Dialogue;

/// <summary>What one compilation knows so far. Names are shared by all files; line ids belong to their file.</summary>
internal sealed class ScriptScope
{
    public Dictionary<string, SourceLine> Nodes { get; } = [];

    public Dictionary<string, Variable> Variables { get; } = [];

    public Dictionary<string, string> Speakers { get; } = [];

    public Dictionary<string, ScriptText> Lines { get; } = [];

    public ErrorList Errors { get; } = [];

    public static string LineId(string scriptPath, string localId) => $"{scriptPath}#{localId}";

    public Variable FindVariable(string name) =>
        Variables.GetValueOrDefault(name) ?? throw new ScriptException($"variable '{name}' is not declared");

    public void RefuseBlock(SourceLine line)
    {
        if (line.Children is [var first, ..])
            Errors.Add(first.Place, "only a node, an option or a condition has lines indented under it");
    }
}
