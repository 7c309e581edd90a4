namespace VelvetChair.Engine.Reactive;

/// <summary>
/// A stream that delivers synchronously, in the order of subscription. A value published inside a delivery reaches
/// everybody before the outer delivery goes on, and a subscriber added inside a delivery does not get that value.
/// </summary>
public sealed class Signal<T> : Observable<T>
{
    // Replaced, never changed, so that a delivery can walk it while handlers subscribe and unsubscribe.
    private Observer<T>[] _observers = [];

    public void Publish(T value)
    {
        foreach (var observer in _observers)
            observer.OnNext(value);
    }

    protected override IDisposable SubscribeCore(Observer<T> observer) => Add(observer);

    internal IDisposable Add(Observer<T> observer)
    {
        _observers = [.. _observers, observer];
        return Disposable.Create((signal: this, observer), static pair => pair.signal.Remove(pair.observer));
    }

    internal int Count => _observers.Length;

    private void Remove(Observer<T> observer)
    {
        var index = Array.IndexOf(_observers, observer);
        _observers = [.. _observers.AsSpan(0, index), .. _observers.AsSpan(index + 1)];
    }
}
