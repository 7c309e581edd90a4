namespace VelvetChair.Game.Simulation;

/// <summary>A fixed set of pins that number the waiting tasks in the order in which they will run.</summary>
public sealed class TaskIndicators : IDisposable
{
    private readonly Node _holder;
    private readonly Stack<QueueItemView> _free = [];
    private readonly List<QueueItemView> _taken = [];

    public TaskIndicators(Template<QueueItemView> template, Node holder)
    {
        _holder = holder;
        for (var i = 0; i < QueueController.MAXQueueItems; i++)
            PutAway(template());
    }

    /// <summary>Takes the next number and shows it under <paramref name="iconParent"/>; without one it is taken unseen.</summary>
    public QueueItemView Take(Node? iconParent)
    {
        var pin = _free.Pop();
        pin.Id = _taken.Count;
        _taken.Add(pin);
        if (iconParent is not null)
        {
            iconParent.AddChild(pin.Node);
            pin.Node.LocalPosition = Vector2.Zero;

            // Mirrored stations and figures must not mirror the digit.
            pin.Node.LocalScale = new Vector2(iconParent.ToWorld.M11 < 0 ? -1 : 1, 1);
            pin.Node.Active = true;
        }

        return pin;
    }

    public void Release(QueueItemView pin)
    {
        _taken.Remove(pin);
        for (var i = pin.Id; i < _taken.Count; i++)
            _taken[i].Id = i;

        PutAway(pin);
    }

    /// <summary>A pin left on a pooled figure would outlive the location and turn up in the next level.</summary>
    public void Dispose() => _taken.ForEach(pin => pin.Node.Destroy());

    private void PutAway(QueueItemView pin)
    {
        pin.Node.Active = false;
        _holder.AddChild(pin.Node);
        _free.Push(pin);
    }
}
