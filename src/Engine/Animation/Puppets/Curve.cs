namespace VelvetChair.Engine.Animation;

/// <summary>A key with no ease is reached by a jump.</summary>
internal readonly record struct Keyframe(float Time, float Value, Ease? Ease);

/// <summary>How one channel of a pose changes in a clip. With a period, the keys start over that often.</summary>
internal sealed record Curve(int Channel, Keyframe[] Keys, float? Period)
{
    public float At(float time)
    {
        time %= Period ?? float.PositiveInfinity;
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Keys[0].Value;

        var from = Keys[next - 1];
        return next < Keys.Length && Keys[next] is { Ease: { } ease } to
            ? float.Lerp(from.Value, to.Value, ease.Apply((time - from.Time) / (to.Time - from.Time)))
            : from.Value;
    }
}
