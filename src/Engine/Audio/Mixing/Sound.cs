namespace VelvetChair.Engine.Audio;

/// <summary>An event's recipe and, once it has been synthesised, its samples.</summary>
internal sealed class Sound(string path, Recipe recipe)
{
    private volatile AudioClip? _clip;

    public string Path => path;

    public Recipe Recipe => recipe;

    /// <summary>Written by the thread that synthesises and read by the one that mixes.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set => _clip = value;
    }
}
