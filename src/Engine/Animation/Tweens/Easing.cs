/*
 * Bends linear progress into one of the Ease curves: Apply splits the member into family and form,
 * and builds the Out and InOut forms from the In formula alone.
 */
namespace VelvetChair.Engine.Animation;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Maps progress from 0 to 1 onto the curve.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return t;

        // Each family is three members: its curve, the curve turned round, and both joined.
        var form = ((int)ease - 1) % 3;
        // OutCubic is 8: its form is 7 % 3 = 1 and its family 8 - 1 = 7, which is InCubic.
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // Four arcs of one parabola, each shifted and raised so that they meet at 1: where t *
        // 2.75 is 2, both 0.5 squared + 0.75 and 0.25 squared + 0.9375 give 1.
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - centre;
        return offset * offset + floor;
    }
}
