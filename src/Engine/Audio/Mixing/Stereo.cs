namespace VelvetChair.Engine.Audio;

/// <summary>Places a sound between the speakers without changing its power.</summary>
internal static class Stereo
{
    /// <param name="pan">From -1 (left) to 1 (right); at 0 both sides get the whole gain.</param>
    public static (float Left, float Right) Gains(float pan, float gain = 1)
    {
        pan = Math.Clamp(pan, -1, 1);
        return (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
    }
}
