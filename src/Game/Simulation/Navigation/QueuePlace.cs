namespace VelvetChair.Game.Simulation;

/// <summary>A waiting place that one client can reserve.</summary>
public sealed class QueuePlace(string id)
{
    /// <summary>The name of the place's waypoint.</summary>
    public string Id { get; } = id;

    public string ClientId { get; set; } = "";

    public bool IsFree => ClientId.Length == 0;
}
