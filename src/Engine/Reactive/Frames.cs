namespace VelvetChair.Engine.Reactive;

/// <summary>The per-frame stream, and timers that count frame time on it.</summary>
public static class Frames
{
    public static Observable<Unit> Every => Ticks;

    /// <summary>Fires once, in the frame after the one in which it is subscribed to.</summary>
    public static Observable<Unit> Next => new Countdown(0, unscaled: true, repeats: false);

    public static int SubscriptionCount => Ticks.Count;

    private static Signal<Unit> Ticks => Runtime.Local<State>().Ticks;

    /// <summary>Fires once, so many seconds after it is subscribed to, and never in that same frame.</summary>
    public static Observable<Unit> After(double seconds, bool unscaled = false) =>
        new Countdown(seconds, unscaled, repeats: false);

    /// <summary>Fires every so many seconds, at most once a frame.</summary>
    public static Observable<Unit> Repeat(double seconds, bool unscaled = false) =>
        new Countdown(seconds, unscaled, repeats: true);

    internal static void Tick() => Ticks.Publish(Unit.Default);

    private sealed class State
    {
        public Signal<Unit> Ticks { get; } = new();
    }

    private sealed class Countdown(double seconds, bool unscaled, bool repeats) : Observable<Unit>
    {
        private double Now => unscaled ? Time.UnscaledNow : Time.Now;

        protected override IDisposable SubscribeCore(Observer<Unit> observer)
        {
            var firstFrame = Time.Frame;
            var due = Now + seconds;
            return Every.Subscribe(tick =>
            {
                if (Time.Frame == firstFrame || Now < due || (!unscaled && Time.Scale == 0))
                    return;

                due = Math.Max(due + seconds, Now);
                observer.OnNext(tick);
                if (!repeats)
                    observer.OnCompleted();
            });
        }
    }
}
