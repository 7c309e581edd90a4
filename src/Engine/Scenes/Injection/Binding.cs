namespace VelvetChair.Engine.Scenes;

/// <summary>One single instance in a <see cref="Container"/>. Unless told otherwise it is created on first use.</summary>
public sealed class Binding
{
    private readonly Container _container;
    private readonly Func<object> _create;
    private readonly bool _isGiven;
    private object? _instance;
    private bool _isCreating;

    internal Binding(Container container, Type type, Func<object> create, bool isGiven)
    {
        _container = container;
        _create = create;
        _isGiven = isGiven;
        Type = type;
    }

    internal Type Type { get; }

    internal bool IsAtOnce { get; private set; }

    /// <summary>Also answers requests for <typeparamref name="T"/>.</summary>
    public Binding As<T>()
    {
        _container.Expose(typeof(T), this);
        return this;
    }

    /// <summary>Created when all bindings of the scene are made, in the order of binding.</summary>
    public Binding AtOnce()
    {
        IsAtOnce = true;
        return this;
    }

    internal object Resolve()
    {
        if (_instance is not null)
            return _instance;
        if (_isCreating)
            throw new InvalidOperationException($"{Type.Name} needs itself to be created.");

        _isCreating = true;
        try
        {
            _instance = _create();
        }
        finally
        {
            _isCreating = false;
        }
        _container.Adopt(_instance, _isGiven);
        return _instance;
    }
}
