namespace VelvetChair.Engine.Audio;

/// <summary>An event's recipe and, once it has been synthesised, its samples.</summary>
internal sealed class Sound(Recipe recipe)
{
    private volatile AudioClip? _clip;

    public Recipe Recipe => recipe;

    /// <summary>Written by the thread that synthesises and read by the one that mixes.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set => _clip = value;
    }
}
