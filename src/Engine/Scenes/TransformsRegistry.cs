namespace VelvetChair.Engine.Scenes;

/// <summary>Named anchors by which one scene finds a place in another.</summary>
public static class TransformsRegistry
{
    private static Anchors All => Runtime.Local<Anchors>();

    public static void Register(Node transform, string key) => All[key] = transform;

    /// <summary>Leaves alone an anchor that has since taken over the key.</summary>
    public static void Remove(Node transform, string key)
    {
        if (All.GetValueOrDefault(key) == transform)
            Remove(key);
    }

    public static void Remove(string key) => All.Remove(key);

    public static Node? Get(string key)
    {
        if (!All.TryGetValue(key, out var anchor))
            Log.Info($"Key {key} not found");
        return anchor;
    }

    private sealed class Anchors : Dictionary<string, Node>;
}
