/*
 * Splits the text into tokens and builds an expression tree by recursive descent. ParseLevel
 * handles one row of the precedence table and calls itself for the next tighter row, until
 * ParseOperand reads a single value, a bracket or a call. The methods share one queue and take
 * tokens off its front, so the order of their calls is the order of the text. Names of variables
 * are resolved here, but a function's name and argument count are checked only when Evaluator
 * calls it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace VelvetChair.Engine.Dialogue;

/// <summary>Parses an expression by precedence and checks the kinds of its operands where they are known.</summary>
internal sealed partial class ExpressionParser(Queue<string> tokens, ScriptScope scope)
{
    private const int ComparisonLevel = 2;

    // From the loosest to the tightest; "not" binds just looser than a comparison.
    private static readonly string[][] Levels =
        [["or"], ["and"], ["==", "!=", "<", "<=", ">", ">="], ["+", "-"], ["*", "/", "%"]];

    public static Expression Parse(string text, ScriptScope scope, ValueKind? expected = null)
    {
        var tokens = new Queue<string>(Token().Matches(text).Select(match => match.Value));
        var expression = new ExpressionParser(tokens, scope).ParseLevel(0);
        // Whatever the grammar could not use is an error: '1 2' stops after the 1 and reports the
        // 2.
        if (tokens.TryPeek(out var extra))
            throw new ScriptException($"unexpected '{extra}'");
        if (expected is { } kind)
            ScriptValue.Require(kind, expression.Kind);
        return expression;
    }

    private Expression ParseLevel(int level)
    {
        if (level == Levels.Length)
            return ParseOperand();
        // 'not a == b' becomes false == (a == b), while 'not a and b' negates only a, because this
        // returns before any 'and' is read.
        if (level == ComparisonLevel && Take("not"))
            return Combine("==", new Literal(false), ParseLevel(level));
        var left = ParseLevel(level + 1);
        // The loop groups from the left, so 10 - 4 - 3 is (10 - 4) - 3 = 3. The symbol has to
        // leave the queue before the right side is parsed, which the order of the arguments
        // ensures.
        while (tokens.TryPeek(out var symbol) && Levels[level].Contains(symbol))
            left = Combine(tokens.Dequeue(), left, ParseLevel(level + 1));
        return left;
    }

    private Expression ParseOperand() =>
        ParseOperand(tokens.TryDequeue(out var token) ? token : throw new ScriptException("a value is missing"));

    private Expression ParseOperand(string token) => token switch
    {
        "true" or "false" => new Literal(token == "true"),
        "-" => Negate(ParseOperand()),
        "(" => Closed(ParseLevel(0)),
        ['$', ..] => scope.FindVariable(token),
        ['"', .. var text, '"'] => new Literal(text),
        [>= '0' and <= '9', ..] => new Literal(float.Parse(token, CultureInfo.InvariantCulture)),
        _ when char.IsLetter(token[0]) && Take("(") => ParseCall(token),
        _ => throw new ScriptException($"unexpected '{token}'"),
    };

    private Expression ParseCall(string name)
    {
        List<Expression> arguments = [];
        if (Take(")"))
            return new FunctionCall(name, arguments);
        do
        {
            arguments.Add(ParseLevel(0));
        }
        while (Take(","));
        return Closed(new FunctionCall(name, arguments));
    }

    private Expression Closed(Expression inner) => Take(")") ? inner : throw new ScriptException("')' is missing");

    private bool Take(string token) => tokens.TryPeek(out var next) && next == token && tokens.TryDequeue(out _);

    /// <summary>
    /// A negative number stays a literal, which lets a variable start at -5; any other operand x
    /// becomes 0 - x.
    /// </summary>
    private static Expression Negate(Expression operand) =>
        operand is Literal { Value: float number } ? new Literal(-number) : Combine("-", new Literal(0f), operand);

    private static Operation Combine(string symbol, Expression left, Expression right) =>
        new(symbol, left, right, Operators.ResultKind(symbol, left.Kind, right.Kind));

    /// <summary>
    /// Earlier alternatives win, so '1.5' and '&lt;=' stay whole. A quote that is never closed
    /// comes out as a single character, which ParseOperand refuses.
    /// </summary>
    [GeneratedRegex("""
        "[^"]*"|[0-9]+(\.[0-9]+)?|\$?\w+|[=!<>]=|\S
        """)]
    private static partial Regex Token();
}
