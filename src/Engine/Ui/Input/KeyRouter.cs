namespace VelvetChair.Engine.Ui;

/// <summary>Holds the keys pressed until the frame's turn for input comes.</summary>
internal sealed class KeyRouter
{
    private readonly Queue<Key> _queue = new();

    public Signal<Key> Pressed { get; } = new();

    public void Enqueue(Key key) => _queue.Enqueue(key);

    public void Dispatch()
    {
        while (_queue.TryDequeue(out var key))
            Pressed.Publish(key);
    }
}
