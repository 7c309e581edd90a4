namespace VelvetChair.Game.Economy;

/// <summary>One line of a price or a reward.</summary>
public sealed record ResourceData()
{
    public ResourceType Type;
    public int Count;

    public ResourceData(ResourceType type, int count)
        : this() => (Type, Count) = (type, count);
}

/// <summary>Operations on lists of price or reward lines.</summary>
public static class ResourceDataUtils
{
    /// <summary>One new line per type with the sum of its counts, in the order in which the types first occur.</summary>
    public static ResourceData[] Group(this IEnumerable<ResourceData> lines) =>
        [.. lines.GroupBy(line => line.Type, (type, same) => new ResourceData(type, Total(same)))];

    private static int Total(IEnumerable<ResourceData> lines) => int.CreateSaturating(lines.Sum(line => (long)line.Count));
}
