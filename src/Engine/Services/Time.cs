namespace VelvetChair.Engine.Services;

/// <summary>Frame time in seconds. Scaled time stands still in a pause; unscaled time does not.</summary>
public static class Time
{
    /// <summary>The constant step of things that count frames rather than seconds.</summary>
    public const float FixedStep = 0.02f;

    public static float Delta => Runtime.Current.Clock.Delta;

    public static float UnscaledDelta => Runtime.Current.Clock.UnscaledDelta;

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Now => Runtime.Current.Clock.Now;

    public static double UnscaledNow => Runtime.Current.Clock.UnscaledNow;

    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>The speed of scaled time. A change counts from the next frame, but 0 stops the current one too.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }
}
