namespace VelvetChair.Game.Feedback;

/// <summary>
/// The values of one product-analytics event in the order in which they are added; a group of values shared by several
/// events goes in whole, among single values.
/// </summary>
public sealed class EventValues : Dictionary<string, object>
{
    public void Add(IEnumerable<KeyValuePair<string, object>> group)
    {
        foreach (var (name, value) in group)
            Add(name, value);
    }
}
