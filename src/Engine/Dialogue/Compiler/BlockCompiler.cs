/*
 * Turns one block of outlined source lines into a list of statements, with a fresh compiler for
 * the lines under an option or a condition. Compile takes the lines in order, and Add picks the
 * code for each keyword. Options in a row gather in one choice, and 'else' lines join the 'if'
 * before them, through two fields that hold the list still open. Nodes, variables and speakers
 * must already be declared in the scope; line ids and mistakes are added to it on the way.
 */
using System.Text.RegularExpressions;

namespace VelvetChair.Engine.Dialogue;

/// <summary>Compiles the lines of one level of indentation into statements.</summary>
internal sealed partial class BlockCompiler(ScriptScope scope)
{
    private static readonly Literal Always = new(true);

    /// <summary>
    /// Compile returns this very list, so an instance serves one block only.
    /// </summary>
    private readonly List<Statement> _statements = [];

    // The choice or the conditional that the next line may add to.
    private List<ChoiceOption>? _options;
    private List<IfBranch>? _branches;

    public List<Statement> Compile(IEnumerable<SourceLine> lines)
    {
        foreach (var line in lines)
        {
            // These run outside the guard, so even a line that fails to compile ends the group
            // before it.
            _options = line.Keyword == "*" ? _options : null;
            _branches = line.Keyword == "else" ? _branches : null;
            scope.Errors.Guard(line, () => Add(line));
        }

        return _statements;
    }

    private void Add(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "*":
                AddOption(line);
                break;
            case "if":
                // The list opens before the condition is parsed, so after a faulty condition an
                // 'else' still finds its 'if' and adds no second error.
                _statements.Add(new IfStatement(line.Place, _branches = []));
                AddBranch(line, line.Rest);
                break;
            case "else":
                AddElse(line);
                break;
            default:
                // This records the fault without throwing, so the line's own mistakes are reported
                // as well.
                scope.RefuseBlock(line);
                _statements.Add(CompilePlain(line));
                break;
        }
    }

    private Statement CompilePlain(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "set":
                var (name, value) = line.Assignment();
                var variable = scope.FindVariable(name);
                return new SetStatement(line.Place, variable, ExpressionParser.Parse(value, scope, variable.Kind));
            case "do":
                var (text, substitutions) = LineCompiler.NumberSubstitutions(line.Rest, scope);
                return new CommandStatement(line.Place, text, substitutions);
            case "goto":
                return scope.Nodes.ContainsKey(line.Rest)
                    ? new JumpStatement(line.Place, line.Rest)
                    : throw new ScriptException($"there is no node '{line.Rest}'");
            case ">":
                return LineCompiler.Compile(line.Place, "", line.Rest, scope);
            default:
                return LineCompiler.CompileSpoken(line, scope);
        }
    }

    private void AddOption(SourceLine line)
    {
        // Compiled first, so mistakes in the body are reported even if the option's own line then
        // fails.
        var body = Nested(line);
        var guarded = GuardedOption().Match(line.Rest);
        var condition = guarded.Success ? Condition(guarded.Groups["condition"].Value) : Always;
        var said = LineCompiler.Compile(line.Place, "", guarded.Success ? guarded.Groups["text"].Value : line.Rest, scope);
        // Opened only once an option has compiled, or a faulty one could leave a choice with no
        // options.
        if (_options is null)
            _statements.Add(new ChoiceStatement(line.Place, _options = []));
        _options.Add(new ChoiceOption(said, condition, body));
    }

    private void AddElse(SourceLine line)
    {
        switch (line.Rest.Split(' ', 2))
        {
            case [""]:
                AddBranch(line, "true");
                // A further 'else' could never be reached; with the list gone, AddBranch refuses
                // it.
                _branches = null;
                break;
            case ["if", var condition]:
                AddBranch(line, condition);
                break;
            default:
                throw new ScriptException("expected 'else' or 'else if'");
        }
    }

    private void AddBranch(SourceLine line, string condition)
    {
        var body = Nested(line);
        var branches = _branches ?? throw new ScriptException("'else' follows no 'if'");
        branches.Add(new IfBranch(Condition(condition), body));
    }

    private Expression Condition(string text) => ExpressionParser.Parse(text, scope, ValueKind.Boolean);

    private List<Statement> Nested(SourceLine line) => new BlockCompiler(scope).Compile(line.Children);

    /// <summary>
    /// The condition ends at the first colon outside quotes: 'if $a == "x:y": Go on #go' gives '$a
    /// == "x:y"' and 'Go on #go'. Without such a colon the whole text counts as words.
    /// </summary>
    [GeneratedRegex("""^if (?<condition>("[^"]*"|[^":])+):\s*(?<text>.*)$""")]
    private static partial Regex GuardedOption();
}
