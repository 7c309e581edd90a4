namespace VelvetChair.Engine.Audio;

/// <summary>What can be measured to be wrong with a sound.</summary>
public static class ClipFaults
{
    private const float Silence = 0.003f;

    /// <summary>The frames before a loop point that show how far the wave usually moves in one step.</summary>
    private const int Neighbourhood = 64;

    public static IEnumerable<string> Of(AudioClip clip)
    {
        float peak = 0;
        for (var frame = 0; frame < clip.Length; frame++)
            peak = MathF.Max(peak, Height(clip, frame));

        if (peak < Silence)
        {
            yield return "is silent";
            yield break;
        }

        if (peak >= 1)
            yield return "clips";
        if (clip.Loops && Step(clip, 0) > Silence + (2 * Enumerable.Range(1, Neighbourhood).Max(back => Step(clip, -back))))
            yield return "clicks at its loop point";
        if (!clip.Loops && Height(clip, 0) > Silence)
            yield return "clicks at its start";
        if (!clip.Loops && Height(clip, clip.Length - 1) > Silence)
            yield return "clicks at its end";
    }

    private static float Height(AudioClip clip, int frame) => MathF.Max(MathF.Abs(clip[frame, 0]), MathF.Abs(clip[frame, 1]));

    /// <summary>How far the wave moves on its way into a frame, counted round the loop.</summary>
    private static float Step(AudioClip clip, int frame)
    {
        var to = ((frame % clip.Length) + clip.Length) % clip.Length;
        var from = (to + clip.Length - 1) % clip.Length;
        return MathF.Max(MathF.Abs(clip[to, 0] - clip[from, 0]), MathF.Abs(clip[to, 1] - clip[from, 1]));
    }
}
