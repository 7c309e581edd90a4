namespace VelvetChair.Engine.Dialogue;

/// <summary>A line of a script file, counted from 1.</summary>
public readonly record struct ScriptPlace(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A mistake in a script or a line table.</summary>
public sealed record ScriptError(ScriptPlace Place, string Cause)
{
    public override string ToString() => $"{Place}: {Cause}";
}

/// <summary>Carries the cause of a mistake up to the code that knows its place.</summary>
public sealed class ScriptException(string cause) : Exception(cause);
