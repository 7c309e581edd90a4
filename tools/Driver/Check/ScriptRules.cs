/*
 * Checks one dialogue node at a time against the commands and functions of the given controller
 * and the pictures of the atlases. FaultsOf reads the tags, then the commands, then the function
 * calls, and puts each fault at the node or at the statement it comes from. TagFaults and
 * CommandFaults only produce causes, both using Missing to look up picture names.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Holds the tags, commands and calls of a node against what the game knows.</summary>
internal sealed class ScriptRules(YarnController dialogues)
{
    /// <summary>
    /// Built once per instance and shared by every node checked through it.
    /// </summary>
    private readonly Dictionary<string, string> _pictures = Atlases.Index(Atlases.Folder);

    /// <summary>
    /// An unknown function gives null as its parameter count, which differs from any number, so a
    /// wrong name and a wrong number of arguments end in the same fault. Nested calls are judged as
    /// well.
    /// </summary>
    public IEnumerable<ContentFault> FaultsOf(DialogueNode node) =>
    [
        .. FaultsAt(node.Place, DialogueTags.Read(node.Tags).SelectMany(tag => TagFaults(tag.Key, tag.Value))),
        .. node.AllStatements.OfType<CommandStatement>().SelectMany(command => FaultsAt(command.Place, CommandFaults(command))),
        .. from statement in node.AllStatements
           from call in statement.Expressions.SelectMany(expression => expression.WithNested()).OfType<FunctionCall>()
           where dialogues.Functions.GetValueOrDefault(call.Name)?.Method.GetParameters().Length != call.Arguments.Count
           select new ContentFault(statement.Place, $"there is no function '{call.Name}' of {call.Arguments.Count} arguments"),
    ];

    /// <summary>
    /// Portraits are split at commas, so 'a,b' is looked up as two names and empty entries are
    /// ignored. A background is looked up as one whole name.
    /// </summary>
    private IEnumerable<string> TagFaults(DialoguePairTags key, string value) => key switch
    {
        DialoguePairTags.Left or DialoguePairTags.Right =>
            Missing("portrait", value.Split(',', StringSplitOptions.RemoveEmptyEntries)),
        DialoguePairTags.BG => Missing("background", value),
        _ => [],
    };

    private IEnumerable<string> CommandFaults(CommandStatement command)
    {
        // Substituted values are known only in play, so a number stands in for them and names are not looked up.
        var text = Substitutions.Expand(command.Text, [.. command.Substitutions.Select(_ => "0")]);
        if (dialogues.Commands.FindFault(text) is { } fault)
            return [fault];
        // Reached only when the command table accepts the text. The portrait commands check every
        // name after the command, while the other two look at the first argument alone.
        return command.Substitutions.Count > 0 ? [] : CommandTable.Split(text) switch
        {
            [nameof(SetLeftChar) or nameof(SetRightChar), .. var names] => Missing("portrait", names),
            [nameof(SetBackground), var name, ..] => Missing("background", name),
            ["AddResource", var name, ..] when StoryCommands.FindResource(name) is null => [$"there is no resource '{name}'"],
            _ => [],
        };
    }

    private IEnumerable<string> Missing(string kind, params string[] names) =>
        names.Where(name => !_pictures.ContainsKey(name)).Select(name => $"there is no {kind} '{name}'");
}
