namespace VelvetChair.Engine.Reactive;

/// <summary>A value that gives each new subscriber its current state at once, and then every change.</summary>
public sealed class ObservableProperty<T>(T initial = default!) : Observable<T>
{
    private readonly Signal<T> _changes = new();

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;
            field = value;
            _changes.Publish(value);
        }
    } = initial;

    public override string ToString() => $"{Value}";

    protected override IDisposable SubscribeCore(Observer<T> observer)
    {
        // Listed first, so that a change made inside its first call reaches it too.
        var subscription = _changes.Add(observer);
        observer.OnNext(Value);
        return subscription;
    }
}
