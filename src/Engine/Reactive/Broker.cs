namespace VelvetChair.Engine.Reactive;

/// <summary>Carries messages to the subscribers of exactly their type. Nothing is queued or replayed.</summary>
public static class Broker
{
    public static int SubscriptionCount => Runtime.Local<Topics>().Counts.Sum(count => count());

    public static void Publish<T>(T message) => Runtime.Local<Topic<T>>().Messages.Publish(message);

    public static Observable<T> Receive<T>() => Runtime.Local<Topic<T>>().Messages;

    private sealed class Topics
    {
        public List<Func<int>> Counts { get; } = [];
    }

    private sealed class Topic<T>
    {
        public Topic() => Runtime.Local<Topics>().Counts.Add(() => Messages.Count);

        public Signal<T> Messages { get; } = new();
    }
}
