/*
 * Maps the boxed values of a script to their kinds, checks them and turns them into text.
 */
using System.Globalization;

namespace VelvetChair.Engine.Dialogue;

/// <summary>The three kinds of value that a script knows.</summary>
public enum ValueKind
{
    Number,
    Text,
    Boolean,
}

/// <summary>Checks and prints the values of a script.</summary>
internal static class ScriptValue
{
    /// <summary>
    /// Whatever is neither a float nor a string counts as a boolean, so numbers must be boxed as
    /// float, not int.
    /// </summary>
    public static ValueKind KindOf(object value) => value switch
    {
        float => ValueKind.Number,
        string => ValueKind.Text,
        _ => ValueKind.Boolean,
    };

    public static void Require(ValueKind expected, ValueKind? actual)
    {
        if (actual is not null && actual != expected)
            throw new ScriptException($"expected a {Name(expected)} but found a {Name(actual.Value)}");
    }

    /// <summary>
    /// T must be the type that belongs to the kind, as the cast only unboxes that exact type.
    /// </summary>
    public static T As<T>(object value, ValueKind kind)
    {
        Require(kind, KindOf(value));
        return (T)value;
    }

    public static string Format(object value) => value switch
    {
        float number => number.ToString(CultureInfo.InvariantCulture),
        bool flag => flag ? "true" : "false",
        _ => (string)value,
    };

    private static string Name(ValueKind kind) => kind.ToString().ToLowerInvariant();
}
