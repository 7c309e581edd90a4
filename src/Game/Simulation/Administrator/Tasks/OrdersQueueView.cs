namespace VelvetChair.Game.Simulation;

/// <summary>A list with an entry for each task that is announced on the broker, until the task is over.</summary>
public sealed class OrdersQueueView : Component
{
    public Template<Node> itemTemplate = null!;
    public Node container = null!;

    protected override void OnCreate() => Broker.Receive<QueueItem>().Subscribe(AddEntry).AddTo(this);

    private void AddEntry(QueueItem task)
    {
        var entry = container.AddChild(itemTemplate());
        task.OnComplete.Subscribe(entry.Destroy).AddTo(this);
    }
}
