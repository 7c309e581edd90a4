namespace VelvetChair.Engine.Dialogue;

/// <summary>The nodes of all scripts, by name.</summary>
public sealed record DialogueProgram(IReadOnlyDictionary<string, DialogueNode> Nodes);

/// <summary>A named piece of dialogue that can be started.</summary>
public sealed record DialogueNode(ContentPlace Place, string Name, IReadOnlyList<string> Tags, IReadOnlyList<Statement> Body)
{
    public IEnumerable<Statement> AllStatements => Body.SelectMany(statement => statement.WithNested());
}
