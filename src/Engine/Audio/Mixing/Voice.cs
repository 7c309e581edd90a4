namespace VelvetChair.Engine.Audio;

/// <summary>One playing of a sound.</summary>
/// <param name="speed">1 plays the sound as written; more is higher and shorter.</param>
internal sealed class Voice(Sound sound, float pan, float speed)
{
    /// <summary>The shortest fade that is not heard as a click.</summary>
    public const float Cut = 0.01f;

    /// <summary>A cue that is not synthesised by then is dropped: late, it would seem to answer something else.</summary>
    private const float Patience = 0.25f;

    private readonly (float Left, float Right) _sides = Stereo.Gains(pan);
    private AudioClip? _clip;
    private double _place;
    private float _gain = sound.Recipe.loop > 0 ? 0 : 1;
    private float _gainStep = StepOf(sound.Recipe.fade);

    public Sound Sound => sound;

    public bool Loops => sound.Recipe.loop > 0;

    /// <summary>The seconds of output since the voice was started.</summary>
    public float Age { get; private set; }

    public bool IsFadingOut => _gainStep < 0;

    public bool IsOver { get; private set; }

    public void FadeOut(float seconds) => _gainStep = -StepOf(seconds);

    public void FadeIn() => _gainStep = StepOf(sound.Recipe.fade);

    public void AddTo(Span<float> output, BusGain bus)
    {
        Age += (float)output.Length / AudioClip.Channels / AudioClip.SampleRate;

        // Held from the first sample, so that a sound let go meanwhile still dies away.
        if ((_clip ??= sound.Clip) is not { } clip)
        {
            IsOver = IsFadingOut || (!Loops && Age > Patience);
            return;
        }

        for (var i = 0; i < output.Length && !IsOver; i += AudioClip.Channels)
        {
            var frame = (int)_place;
            var next = frame + 1 == clip.Length ? 0 : frame + 1;
            var share = (float)(_place - frame);
            var gain = _gain * bus.At(i / AudioClip.Channels);
            output[i] += gain * _sides.Left * float.Lerp(clip[frame, 0], clip[next, 0], share);
            output[i + 1] += gain * _sides.Right * float.Lerp(clip[frame, 1], clip[next, 1], share);
            Advance(clip.Length);
        }

        // A voice that is over may still be remembered, by the loop that played it, long after its sound was let go.
        if (IsOver)
            _clip = null;
    }

    private static float StepOf(float seconds) => 1f / AudioClip.Frames(MathF.Max(seconds, Cut));

    private void Advance(int length)
    {
        _gain = Math.Clamp(_gain + _gainStep, 0, 1);
        _place += speed;
        IsOver = (_gain == 0 && IsFadingOut) || (_place >= length && !Loops);
        if (_place >= length)
            _place -= length;
    }
}
