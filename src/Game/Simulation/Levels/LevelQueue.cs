namespace VelvetChair.Game.Simulation;

/// <summary>One client in a level's queue.</summary>
public sealed class ClientOrderSettings
{
    /// <summary>The entry's position in its queue; extra clients continue the numbering.</summary>
    public int ID { get; set; }

    /// <summary>Seconds after the start of the queue at which the client arrives at the latest.</summary>
    public int Delay { get; set; }

    /// <summary>At least one, in the order of service.</summary>
    public ProcedureType[] Orders { get; set; } = [];

    public ClientOrderSettings Clone() => new() { ID = ID, Delay = Delay, Orders = [.. Orders] };
}

/// <summary>The clients of one level.</summary>
public sealed record LevelQueue(int Id, ClientOrderSettings[] Clients);

/// <summary>The queues of one location, in level order.</summary>
public sealed record LocationQueueSettings(int Id, LevelQueue[] Levels);

/// <summary>The queues of all locations, in location order.</summary>
public sealed record QueueSettingsContainer(LocationQueueSettings[] Locations);
