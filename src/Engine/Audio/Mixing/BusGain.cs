namespace VelvetChair.Engine.Audio;

/// <summary>A bus's volume, which slides to mute and back instead of jumping.</summary>
internal sealed class BusGain
{
    private const float StepPerFrame = 1 / (0.05f * AudioClip.SampleRate);

    private float _gain = 1;

    public bool IsMuted { get; set; }

    /// <summary>The gain so many frames from now.</summary>
    public float At(int frame) => Math.Clamp(_gain + (frame * (IsMuted ? -StepPerFrame : StepPerFrame)), 0, 1);

    public void Advance(int frames) => _gain = At(frames);

    public void Settle() => _gain = IsMuted ? 0 : 1;
}
