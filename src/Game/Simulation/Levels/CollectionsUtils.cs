namespace VelvetChair.Game.Simulation;

public static class CollectionsUtils
{
    /// <summary>Sets every entry to its default value and keeps the keys.</summary>
    public static void Reset<TKey, TValue>(this IDictionary<TKey, TValue> self) where TValue : struct
    {
        foreach (var key in self.Keys.ToArray())
            self[key] = default;
    }
}
