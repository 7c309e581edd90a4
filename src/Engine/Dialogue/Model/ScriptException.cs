namespace VelvetChair.Engine.Dialogue;

/// <summary>Carries the cause of a mistake up to the code that knows its place.</summary>
public sealed class ScriptException(string cause) : Exception(cause);
