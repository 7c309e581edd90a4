namespace VelvetChair.Engine.Remote;

/// <summary>An observable value that changes only when its storage has taken the change.</summary>
public class StoragedReactiveField<T>(string? path, IStorage? storage) where T : class
{
    private readonly string _path = path ?? throw new ArgumentException("_path is null for type " + typeof(T).Name);
    private readonly IStorage _storage = storage ?? throw new ArgumentException("_storage is null for type " + typeof(T).Name);
    private readonly Signal<T?> _changes = new();
    private T? _value;

    public virtual IDisposable Subscribe(Action<T?> subscriber) => _changes.Prepend(_value).Subscribe(subscriber);

    public Task<T?> GetValue() => _storage.Get<T>(_path);

    /// <summary>Subscribers hear of every stored value, even one equal to the last.</summary>
    public async Task<bool> SetValue(T value)
    {
        var isStored = await _storage.Set(_path, value);
        if (isStored)
            _changes.Publish(_value = value);
        return isStored;
    }
}
