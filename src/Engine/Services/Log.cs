using System.Diagnostics;

namespace VelvetChair.Engine.Services;

/// <summary>The run's log. Other threads write to <see cref="Platform.LogSink"/> instead.</summary>
public static class Log
{
    public static Observable<LogEntry> Entries => Runtime.Local<State>().Entries;

    public static void Info(string text) => Write(new LogEntry(LogType.Info, text));

    public static void Warning(string text) => Write(new LogEntry(LogType.Warning, text));

    public static void Error(string text) =>
        Write(new LogEntry(LogType.Error, text, new StackTrace(skipFrames: 1, fNeedFileInfo: true).ToString()));

    public static void Exception(Exception exception) => Write(LogEntry.Of(exception));

    /// <summary>Runs a callback of the game's so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Guard(Action callback) => Guard(callback, static action => action());

    private static void Write(LogEntry entry)
    {
        Runtime.Current.Platform.LogSink(entry);

        // A listener that logs, or fails, must not set itself off again.
        var state = Runtime.Local<State>();
        if (state.IsNotifying)
            return;
        state.IsNotifying = true;
        state.Entries.Publish(entry);
        state.IsNotifying = false;
    }

    private sealed class State
    {
        public Signal<LogEntry> Entries { get; } = new();

        public bool IsNotifying { get; set; }
    }
}
