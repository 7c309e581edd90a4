namespace VelvetChair.Engine.Scenes;

/// <summary>A load or unload that finishes in a later frame.</summary>
public sealed class SceneOperation
{
    public event Action? Completed;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>Why the load stopped halfway, never to be done; null while it goes on or once it is done.</summary>
    public Exception? Failure { get; private set; }

    internal void Fail(Exception cause) => Failure = cause;

    internal void Complete()
    {
        Progress = 1;
        Completed?.Invoke();
    }
}
