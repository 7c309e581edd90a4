namespace VelvetChair.Engine.Dialogue;

/// <summary>
/// A computed value: a float, a string or a bool. The kind is unknown for a function's result until it is called.
/// </summary>
public abstract record Expression(ValueKind? Kind)
{
    public virtual IEnumerable<Expression> Operands => [];

    public IEnumerable<Expression> WithNested() => Operands.SelectMany(operand => operand.WithNested()).Prepend(this);
}

/// <summary>A value written out.</summary>
public sealed record Literal(object Value) : Expression(ScriptValue.KindOf(Value));

/// <summary>A declared variable; it has the kind of its initial value.</summary>
public sealed record Variable(string Name, object Initial) : Expression(ScriptValue.KindOf(Initial));

/// <summary>A call of a function that the game has registered.</summary>
public sealed record FunctionCall(string Name, IReadOnlyList<Expression> Arguments) : Expression(Kind: null)
{
    public override IEnumerable<Expression> Operands => Arguments;
}

/// <summary>An operator between two operands. "not x" is kept as "false == x" and "-x" as "0 - x".</summary>
public sealed record Operation(string Symbol, Expression Left, Expression Right, ValueKind? Kind) : Expression(Kind)
{
    public override IEnumerable<Expression> Operands => [Left, Right];
}
