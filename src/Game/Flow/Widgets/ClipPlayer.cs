namespace VelvetChair.Game.Flow;

/// <summary>Plays one at a time of the named tweens that a template gives it.</summary>
public sealed class ClipPlayer : Component
{
    private Tween? _playing;

    public Dictionary<string, Func<Tween>> Clips { get; } = [];

    public void Play(string clip)
    {
        _playing?.Kill();
        _playing = Clips[clip]().BoundTo(this);
    }
}
