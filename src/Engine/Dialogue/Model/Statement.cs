namespace VelvetChair.Engine.Dialogue;

/// <summary>One step of a dialogue node, with the place where it was written.</summary>
public abstract record Statement(ContentPlace Place)
{
    /// <summary>The expressions that this statement itself evaluates.</summary>
    public virtual IEnumerable<Expression> Expressions => [];

    /// <summary>The blocks nested directly under this statement.</summary>
    public virtual IEnumerable<IReadOnlyList<Statement>> Blocks => [];

    public IEnumerable<Statement> WithNested() =>
        Blocks.SelectMany(block => block).SelectMany(nested => nested.WithNested()).Prepend(this);
}

/// <summary>Says the line with this id; its text is in the line tables.</summary>
public sealed record LineStatement(ContentPlace Place, string Id, IReadOnlyList<Expression> Substitutions) : Statement(Place)
{
    public override IEnumerable<Expression> Expressions => Substitutions;
}

/// <summary>Offers the options whose condition holds and goes on inside the chosen one.</summary>
public sealed record ChoiceStatement(ContentPlace Place, IReadOnlyList<ChoiceOption> Options) : Statement(Place)
{
    public override IEnumerable<Expression> Expressions =>
        Options.SelectMany(option => option.Line.Substitutions.Append(option.Condition));

    public override IEnumerable<IReadOnlyList<Statement>> Blocks => Options.Select(option => option.Body);
}

/// <summary>One option of a choice as it was written.</summary>
public sealed record ChoiceOption(LineStatement Line, Expression Condition, IReadOnlyList<Statement> Body);

/// <summary>Goes on inside the first branch whose condition holds.</summary>
public sealed record IfStatement(ContentPlace Place, IReadOnlyList<IfBranch> Branches) : Statement(Place)
{
    public override IEnumerable<Expression> Expressions => Branches.Select(branch => branch.Condition);

    public override IEnumerable<IReadOnlyList<Statement>> Blocks => Branches.Select(branch => branch.Body);
}

/// <summary>An "if", "else if" or "else" with its block.</summary>
public sealed record IfBranch(Expression Condition, IReadOnlyList<Statement> Body);

/// <summary>Hands a text, with its numbered placeholders filled in, to the game.</summary>
public sealed record CommandStatement(ContentPlace Place, string Text, IReadOnlyList<Expression> Substitutions) : Statement(Place)
{
    public override IEnumerable<Expression> Expressions => Substitutions;
}

/// <summary>Stores a value in a declared variable.</summary>
public sealed record SetStatement(ContentPlace Place, Variable Variable, Expression Value) : Statement(Place)
{
    public override IEnumerable<Expression> Expressions => [Value];
}

/// <summary>Leaves this node for the start of another.</summary>
public sealed record JumpStatement(ContentPlace Place, string Node) : Statement(Place);
