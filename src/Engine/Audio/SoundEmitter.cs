namespace VelvetChair.Engine.Audio;

/// <summary>Loops one event for as long as its node is active.</summary>
public sealed class SoundEmitter(string path) : Component
{
    private readonly SoundInstance _instance = new(path);

    public string Path => path;

    public bool IsPlaying => _instance.IsPlaying;

    protected override void OnEnable() => _instance.Start();

    protected override void OnDisable() => _instance.Stop();
}
