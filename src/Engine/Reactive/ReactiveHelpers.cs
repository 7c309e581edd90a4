namespace VelvetChair.Engine.Reactive;

/// <summary>Shorthands over the broker and observable streams.</summary>
public static class ReactiveHelpers
{
    /// <summary>Fires once, inside the call that subscribes.</summary>
    public static Observable<Unit> Immediately => Observable.ReturnUnit();

    public static Observable<Unit> Never => Observable.Never<Unit>();

    public static IDisposable SubscribeOn<T>(this object _, Action<T> action) => Broker.Receive<T>().Subscribe(action);

    public static IDisposable Subscribe<T>(this Observable<T> source, Action onNext) =>
        source.Subscribe(onNext, static (_, action) => action());

    public static void SubscribeOnce<T>(this Observable<T> source, Action<T> onNext) => source.Take(1).Subscribe(onNext);

    public static Observable<T> IsEqual<T>(this Observable<T> source, T item) =>
        source.Where(item, static (value, wanted) => EqualityComparer<T>.Default.Equals(value, wanted));

    public static Observable<T> IsNotEqual<T>(this Observable<T> source, T item) =>
        source.Where(item, static (value, unwanted) => !EqualityComparer<T>.Default.Equals(value, unwanted));

    public static Observable<T> EqualsAny<T>(this Observable<T> source, params T[] items) =>
        source.Where(items, static (value, wanted) => Array.IndexOf(wanted, value) >= 0);

    /// <summary>
    /// Gives the frame time of the frame in which the time is up. Its subscribers share, and all advance, one remainder.
    /// </summary>
    public static Observable<float> UpdateTimer(TimeSpan dueTime)
    {
        var remaining = dueTime.TotalSeconds;
        return Frames.Every.Select(_ => Time.Delta).Where(delta => (remaining -= delta) <= 0).Take(1);
    }

    /// <summary>A one-shot timer in scaled time that the first value of <paramref name="cancellation"/> calls off.</summary>
    public static CompositeDisposable CreateNormalizedTimer<T>(float seconds, Action onOver, Observable<T> cancellation)
    {
        var group = new CompositeDisposable();
        Frames.After(seconds).Subscribe(onOver).AddTo(group);
        cancellation.Take(1).Subscribe(group.Dispose).AddTo(group);
        return group;
    }
}
