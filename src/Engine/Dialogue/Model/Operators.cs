/*
 * Decides which kinds of operand an operator takes and computes its result. ResultKind works on
 * kinds alone, so it can run before the values exist; Apply runs it again on the actual values.
 * That second check makes the casts to float in Apply hold.
 */
namespace VelvetChair.Engine.Dialogue;

/// <summary>What the operators of a script accept and compute.</summary>
internal static class Operators
{
    /// <summary>Refuses operands of the wrong kind; an unknown kind passes until it is known.</summary>
    public static ValueKind? ResultKind(string symbol, ValueKind? left, ValueKind? right)
    {
        // One known operand decides for both in a comparison or a sum. Two booleans under "+" fall
        // through to Number and are refused.
        var operands = symbol switch
        {
            "and" or "or" => ValueKind.Boolean,
            "==" or "!=" => left ?? right,
            "+" when (left ?? right) != ValueKind.Boolean => left ?? right,
            _ => ValueKind.Number,
        };
        if (operands is { } kind)
        {
            ScriptValue.Require(kind, left);
            ScriptValue.Require(kind, right);
        }

        // Stays null for "+" when both kinds are unknown.
        return symbol is "+" or "-" or "*" or "/" or "%" ? operands : ValueKind.Boolean;
    }

    public static object Apply(string symbol, object left, object right)
    {
        ResultKind(symbol, ScriptValue.KindOf(left), ScriptValue.KindOf(right));
        return (symbol, left, right) switch
        {
            ("==", _, _) => left.Equals(right),
            ("!=", _, _) => !left.Equals(right),
            (_, string a, string b) => a + b,
            _ => ApplyToNumbers(symbol, (float)left, (float)right),
        };
    }

    /// <summary>
    /// Floats would give infinity or NaN for a zero divisor, so it is refused first.
    /// </summary>
    private static object ApplyToNumbers(string symbol, float left, float right) => symbol switch
    {
        "/" or "%" when right == 0 => throw new ScriptException("division by zero"),
        "+" => left + right,
        "-" => left - right,
        "*" => left * right,
        "/" => left / right,
        "%" => left % right,
        "<" => left < right,
        "<=" => left <= right,
        ">" => left > right,
        _ => left >= right,
    };
}
