namespace VelvetChair.Engine.Animation;

/// <summary>A change spread over time. It plays from its creation, in scaled time unless told otherwise.</summary>
public abstract class Tween : IDisposable
{
    public const int Forever = int.MaxValue;

    private double _elapsed;
    private int _loop;
    private bool _hasFinished;
    private bool _isKilled;

    private protected Tween() => Runtime.Local<TweenRunner>().Add(this);

    public bool IsActive => !_hasFinished && !_isKilled && Owner is not { IsDestroyed: true };

    /// <summary>What <see cref="Kill(object)"/> finds it by.</summary>
    internal object? Target { get; set; }

    /// <summary>The node with which it ends.</summary>
    internal Node? Owner { get; set; }

    internal bool IsNested { get; set; }

    internal bool IsUnscaled { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal Action? Completed { get; set; }

    internal double TotalDuration => Delay + (double)Duration * Loops;

    private protected float Duration { get; set; }

    /// <summary>Tweens a number that is read when the tween begins.</summary>
    public static ValueTween To(Func<float> read, Action<float> write, float end, float seconds) =>
        Of(read, write, end, seconds, float.Lerp);

    public static ValueTween To(float start, float end, float seconds, Action<float> write) =>
        To(() => start, write, end, seconds);

    public static ValueTween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        Of(read, write, end, seconds, Vector2.Lerp);

    public static ValueTween To(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        Of(read, write, end, seconds, Color.Lerp);

    public static Sequence Sequence() => new();

    /// <summary>Stops, where they stand, all tweens with this target.</summary>
    public static void Kill(object target) => Runtime.Local<TweenRunner>().Kill(target);

    /// <summary>Stops it where it stands, without its completion callback.</summary>
    public void Kill() => _isKilled = true;

    void IDisposable.Dispose()
    {
        Kill();
        GC.SuppressFinalize(this);
    }

    internal static ValueTween Of<T>(Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend)
    {
        T start = default!;
        return new ValueTween(seconds, () => start = read(), t => write(t == 1 ? end : blend(start, end, t)));
    }

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    internal void Seek(double time)
    {
        time -= Delay;
        if (time < 0 || !IsActive)
            return;

        // A loop that this step has leapt over still runs to its end, so that no callback is lost.
        while (_loop < Loops - 1 && Duration > 0 && time >= (double)Duration * (_loop + 1))
        {
            Show(Duration, _loop++);
            RewindLoop();
        }

        var local = (float)Math.Min(time - (double)Duration * _loop, Duration);
        Show(local, _loop);
        if (local >= Duration && IsActive)
        {
            _hasFinished = true;
            Completed?.Invoke();
        }
    }

    internal void Rewind()
    {
        _loop = 0;
        _hasFinished = false;
        RewindLoop();
    }

    private protected abstract void Show(float time, int loop);

    private protected virtual void RewindLoop()
    {
    }
}
