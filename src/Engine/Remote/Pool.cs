namespace VelvetChair.Engine.Remote;

/// <summary>Values by name, shared by all pools of the same type in a run.</summary>
public class Pool<T>
{
    private readonly Objects _objects = Runtime.Local<Objects>();

    public bool TryGet(string name, out T value) => _objects.TryGetValue(name, out value!);

    public void Insert(string name, T value) => _objects[name] = value;

    private sealed class Objects : Dictionary<string, T>;
}
