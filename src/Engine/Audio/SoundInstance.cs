namespace VelvetChair.Engine.Audio;

/// <summary>A looping event that is started and stopped at will. Starting it while it plays changes nothing.</summary>
public sealed class SoundInstance(string path)
{
    private Voice? _voice;

    public bool IsPlaying { get; private set; }

    public void Start()
    {
        if (!IsPlaying && Sounds.Find(path) is { } sound)
            _voice = Sounds.Output?.Mixer.Start(sound, _voice);
        IsPlaying = true;
    }

    /// <summary>Lets it die away over its recipe's fade.</summary>
    public void Stop()
    {
        if (IsPlaying && _voice is not null)
            Sounds.Output?.Mixer.Stop(_voice);
        IsPlaying = false;
    }
}
