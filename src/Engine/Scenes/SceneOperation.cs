namespace VelvetChair.Engine.Scenes;

/// <summary>A load or unload that finishes in a later frame.</summary>
public sealed class SceneOperation
{
    public event Action? Completed;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal void Complete()
    {
        Progress = 1;
        Completed?.Invoke();
    }
}
