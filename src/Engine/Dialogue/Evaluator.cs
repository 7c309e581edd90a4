/*
 * Walks an expression tree and computes its value as a float, a string or a bool. Evaluate is the
 * centre: conditions, formatted substitutions and assignments all pass through it, and it calls
 * itself for operands and arguments. Variables come from the storage, or from their initial value
 * if nothing usable is stored. Failures in a game function become script exceptions, which
 * DialogueRunner reports at the statement that was running.
 */
using System.Globalization;
using System.Reflection;

namespace VelvetChair.Engine.Dialogue;

/// <summary>Computes expressions over the variable storage and the game's functions.</summary>
internal sealed class Evaluator(IVariableStorage storage)
{
    public Dictionary<string, Delegate> Functions { get; } = [];

    public bool Holds(Expression condition) => ScriptValue.As<bool>(Evaluate(condition), ValueKind.Boolean);

    public string[] Format(IEnumerable<Expression> expressions) =>
        [.. expressions.Select(expression => ScriptValue.Format(Evaluate(expression)))];

    public void Assign(Variable variable, Expression expression)
    {
        // Computed before anything is stored, so 'set $n = $n + 1' reads the old value.
        var value = Evaluate(expression);
        // The declared type decides, not the value's, so that a variable keeps one type in the
        // storage.
        switch (variable.Initial)
        {
            case float:
                storage.SetValue(variable.Name, ScriptValue.As<float>(value, ValueKind.Number));
                break;
            case string:
                storage.SetValue(variable.Name, ScriptValue.As<string>(value, ValueKind.Text));
                break;
            default:
                storage.SetValue(variable.Name, ScriptValue.As<bool>(value, ValueKind.Boolean));
                break;
        }
    }

    /// <summary>
    /// 'and' and 'or' skip the right side once the left has settled the result, so a function there
    /// may not be called. Other operations evaluate both sides, left first.
    /// </summary>
    private object Evaluate(Expression expression) => expression switch
    {
        Variable variable => Read(variable),
        FunctionCall call => Call(call),
        Operation { Symbol: "and" } both => Holds(both.Left) && Holds(both.Right),
        Operation { Symbol: "or" } either => Holds(either.Left) || Holds(either.Right),
        Operation operation => Operators.Apply(operation.Symbol, Evaluate(operation.Left), Evaluate(operation.Right)),
        _ => ((Literal)expression).Value,
    };

    // A stored value of another kind dates from an older script, and counts as never set.
    private object Read(Variable variable) => (storage.TryGetValue<object>(variable.Name, out var stored) ? stored : null) switch
    {
        null => variable.Initial,
        float number when variable.Kind == ValueKind.Boolean => number != 0,
        var value => ScriptValue.KindOf(value) == variable.Kind ? value : variable.Initial,
    };

    private object Call(FunctionCall call)
    {
        var function = Functions.GetValueOrDefault(call.Name) ?? throw new ScriptException($"there is no function '{call.Name}'");
        // Optional parameters count too, so a script has to pass them all.
        var parameters = function.Method.GetParameters();
        if (parameters.Length != call.Arguments.Count)
            throw new ScriptException($"'{call.Name}' takes {parameters.Length} arguments, not {call.Arguments.Count}");
        try
        {
            // Script numbers are floats, and ChangeType rounds them for a whole-number parameter:
            // 2.7 arrives as 3. Zip is lazy, so the arguments are evaluated only when the call
            // below spreads them, still inside the try.
            var arguments = call.Arguments.Zip(parameters, (argument, parameter) =>
                Convert.ChangeType(Evaluate(argument), parameter.ParameterType, CultureInfo.InvariantCulture));
            var result = function.DynamicInvoke([.. arguments]);
            // Other numeric types become float, and a function that returns nothing gives 0.
            return result is string or bool ? result : Convert.ToSingle(result, CultureInfo.InvariantCulture);
        }
        catch (Exception exception)
            when (exception is FormatException or InvalidCastException or OverflowException or TargetInvocationException)
        {
            // DynamicInvoke wraps what the function threw, so the innermost message is the useful
            // one. A script exception from an argument does not match the filter and passes
            // through unchanged.
            throw new ScriptException($"'{call.Name}' failed: {exception.GetBaseException().Message}");
        }
    }
}
