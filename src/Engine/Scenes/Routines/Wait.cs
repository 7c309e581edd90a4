/*
 * Describes a moment by two earliest times and an optional condition, which must all be met. Each
 * factory sets at most one of them and leaves the rest at defaults that do not hold the routine
 * back. The end-of-frame flag chooses the pass, not the time.
 */
namespace VelvetChair.Engine.Scenes;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double _scaledTime;
    private readonly double _unscaledTime;
    private readonly Func<bool>? _condition;

    private Wait(double scaledTime = 0, double unscaledTime = 0, Func<bool>? condition = null, bool atEndOfFrame = false)
    {
        _scaledTime = scaledTime;
        _unscaledTime = unscaledTime;
        _condition = condition;
        IsAtEndOfFrame = atEndOfFrame;
    }

    public static Wait NextFrame => default;

    /// <summary>After layout, before destruction and drawing.</summary>
    public static Wait EndOfFrame => new(atEndOfFrame: true);

    internal bool IsAtEndOfFrame { get; }

    internal bool IsOver => Time.Now >= _scaledTime && Time.UnscaledNow >= _unscaledTime && (_condition?.Invoke() ?? true);

    /// <summary>
    /// The deadline is fixed at the call: Seconds(2) made at 10 is over once Now reaches 12.
    /// </summary>
    public static Wait Seconds(float seconds) => new(scaledTime: Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(unscaledTime: Time.UnscaledNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
