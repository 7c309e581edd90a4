namespace VelvetChair.Engine.Services;

/// <summary>The run's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Runtime.Local<State>().Random;

    /// <summary>From <paramref name="start"/> up to but not including <paramref name="end"/>.</summary>
    public static int Range(int start, int end) => end <= start ? start : Source.Next(start, end);

    public static float Range(float start, float end) => float.Lerp(start, end, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Starts the sequence over from a seed.</summary>
    public static void Seed(int seed) => Runtime.Local<State>().Random = new Random(seed);

    private sealed class State
    {
        public Random Random { get; set; } = new(Runtime.Current.Platform.Seed);
    }
}
