/*
 * Compiles in three passes over one shared scope: it declares nodes, variables and speakers, then
 * compiles the nodes' bodies, then reads the translations. Each pass needs what the one before
 * left in the scope. Mistakes in the source are collected there instead of ending the run, so a
 * project comes back even from faulty scripts, and its error list tells whether it is complete.
 */
using System.Text.RegularExpressions;

namespace VelvetChair.Engine.Dialogue;

/// <summary>Compiles scripts and their line tables into one project. The format is described in docs/dialogue.md.</summary>
public sealed partial class ScriptCompiler
{
    private readonly ScriptScope _scope = new();

    private ScriptCompiler()
    {
    }

    public static DialogueProject Compile(params IReadOnlyList<ScriptFile> files)
    {
        var compiler = new ScriptCompiler();
        var scope = compiler._scope;

        // Everything is declared before anything is compiled, so the order of files and nodes does not matter.
        foreach (var line in WithExtension(files, ScriptFile.ScriptExtension).SelectMany(file => file.Outline(scope.Errors)))
            scope.Errors.Guard(line, () => compiler.Declare(line));
        // ToDictionary runs at once, so every line id is registered before the tables are read.
        var nodes = scope.Nodes.ToDictionary(node => node.Key, node => compiler.CompileNode(node.Value));
        var translations = LineTables.Read(WithExtension(files, ScriptFile.TableExtension), scope);
        // The passes add their errors one after another; sorting puts those of one file together,
        // in line order.
        var errors = scope.Errors.OrderBy(error => error.Place?.File, StringComparer.Ordinal).ThenBy(error => error.Place?.Line);
        return new DialogueProject(new DialogueProgram(nodes), scope.Lines, translations, [.. errors]);
    }

    private static IEnumerable<ScriptFile> WithExtension(IEnumerable<ScriptFile> files, string extension) =>
        files.Where(file => file.Path.EndsWith(extension, StringComparison.Ordinal));

    private void Declare(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "node":
                AddOnce(_scope.Nodes, Matching(NodeName(), line.Rest, "a node's name is one word"), line, "node");
                // Leaves before the check below, since a node is the one declaration that may have
                // lines under it.
                return;
            case "var":
                DeclareVariable(line);
                break;
            case "speaker":
                var (name, markup) = line.Assignment();
                Markup.Validate(markup);
                AddOnce(_scope.Speakers, name, markup, "speaker");
                break;
            default:
                throw new ScriptException("expected 'node', 'var' or 'speaker'; what a node says is indented under it");
        }

        _scope.RefuseBlock(line);
    }

    private void DeclareVariable(SourceLine line)
    {
        var (name, value) = line.Assignment();
        // Negative numbers pass because the parser folds them into literals, but '1 + 2' is
        // refused. The value's type also decides what Evaluator stores in the variable later.
        if (ExpressionParser.Parse(value, _scope) is not Literal initial)
            throw new ScriptException("a variable starts as a plain number, text or boolean");
        var variable = new Variable(Matching(VariableName(), name, "a variable's name is '$' and one word"), initial.Value);
        AddOnce(_scope.Variables, name, variable, "variable");
    }

    private DialogueNode CompileNode(SourceLine node)
    {
        // Only tags at the top count; further down, BlockCompiler would take such a line for
        // speech.
        var header = node.Children.TakeWhile(line => line.Keyword == "tags").ToList();
        header.ForEach(_scope.RefuseBlock);
        var tags = header.SelectMany(line => line.Rest.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // Needs no guard of its own, as BlockCompiler guards each line.
        var body = new BlockCompiler(_scope).Compile(node.Children.Skip(header.Count));
        return new DialogueNode(node.Place, node.Rest, [.. tags], body);
    }

    private static void AddOnce<T>(Dictionary<string, T> declared, string name, T value, string what)
    {
        // The first declaration stays. The body of a second node with the same name is never
        // compiled, so its mistakes stay unreported.
        if (!declared.TryAdd(name, value))
            throw new ScriptException($"{what} '{name}' is declared twice");
    }

    private static string Matching(Regex pattern, string name, string rule) =>
        pattern.IsMatch(name) ? name : throw new ScriptException(rule);

    [GeneratedRegex(@"^[\w.]+$")]
    private static partial Regex NodeName();

    /// <summary>
    /// Has the same shape as the parser's token for a variable, so a declared name can be read back
    /// as one token.
    /// </summary>
    [GeneratedRegex(@"^\$\w+$")]
    private static partial Regex VariableName();
}
