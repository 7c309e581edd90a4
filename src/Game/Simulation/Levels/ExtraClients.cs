namespace VelvetChair.Game.Simulation;

/// <summary>Chooses the clients that a revive brings in.</summary>
public static class ExtraClients
{
    /// <summary>
    /// A random run of the level's own queue, numbered from <paramref name="firstId"/> and starting a second from now.
    /// </summary>
    public static ClientOrderSettings[] From(ClientOrderSettings[] queue, int count, int firstId)
    {
        count = Math.Min(count, queue.Length);
        var start = count == queue.Length ? 0 : Rng.Range(0, queue.Length - count);
        ClientOrderSettings[] extra =
            [.. queue.OrderBy(entry => entry.Delay).Skip(start).Take(count).Select(entry => entry.Clone())];
        var firstDelay = extra.FirstOrDefault()?.Delay ?? 0;
        foreach (var (index, entry) in extra.Index())
        {
            entry.ID = firstId + index;
            entry.Delay += 1 - firstDelay;
        }

        return extra;
    }
}
