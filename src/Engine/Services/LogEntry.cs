namespace VelvetChair.Engine.Services;

public enum LogType { Info, Warning, Error, Exception }

/// <summary>One message of the log. Errors and exceptions come with their stack.</summary>
public sealed record LogEntry(LogType Type, string Text, string StackTrace = "")
{
    public bool IsError => Type >= LogType.Error;

    public static LogEntry Of(Exception exception) =>
        new(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    public override string ToString() => Type == LogType.Exception ? $"{Type}: {StackTrace}" : $"{Type}: {Text}";
}
