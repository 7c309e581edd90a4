using System.Collections.Concurrent;
using System.Reflection;

namespace VelvetChair.Engine.Scenes;

/// <summary>
/// Creates and hands out the services of a scene; what it lacks it takes from its parent. Dependencies are created depth
/// first, in the order of the parameters. That order matters: it is also the order in which services subscribe.
/// </summary>
public sealed class Container : IDisposable
{
    private const BindingFlags DeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MethodInfo[]> InjectionMethods = new();

    private readonly Container? _parent;
    private readonly Node _sceneRoot;
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, Binding> _byType = [];
    private readonly List<IDisposable> _disposables = [];
    private readonly List<object> _made = [];

    internal Container(Container? parent, Node sceneRoot)
    {
        _parent = parent;
        _sceneRoot = sceneRoot;
        BindInstance(this);
    }

    /// <summary>A class with one public constructor.</summary>
    public Binding Bind<T>() where T : class => Bind(Create<T>);

    public Binding Bind<T>(Func<T> create) where T : notnull => Add(typeof(T), () => create(), isGiven: false).As<T>();

    /// <summary>A value, an asset, or a component of the scene, which is injected when something first needs it.</summary>
    public Binding BindInstance<T>(T instance) where T : notnull => Add(typeof(T), () => instance, isGiven: true).As<T>();

    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>The services that it has created, not those it was given, in order: the order in which they subscribed.</summary>
    public IReadOnlyList<object> Made => _made;

    /// <summary>
    /// Makes an instance of a template and injects it at once, by default at the top of this container's scene.
    /// </summary>
    public T Instantiate<T>(Template<T> template, Node? parent = null) where T : Component
    {
        var instance = template();
        var root = instance.Node.Root;
        Inject(root);
        (parent ?? _sceneRoot).AddChild(root);
        return instance;
    }

    /// <summary>Disposes every disposable service that it handed out, the latest first.</summary>
    public void Dispose()
    {
        for (var i = _disposables.Count - 1; i >= 0; i--)
            Log.Guard(_disposables[i].Dispose);
        _disposables.Clear();
    }

    internal void Expose(Type type, Binding binding) => _byType[type] = binding;

    internal void CreateServices()
    {
        foreach (var binding in _bindings.Where(binding => binding.IsAtOnce))
            binding.Resolve();
    }

    internal void Adopt(object service, bool isGiven)
    {
        if (!isGiven)
            _made.Add(service);
        if (service is Component component)
            Inject(component);
        else
            CallConstruct(service);
        if (service is IDisposable disposable && service != this)
            _disposables.Add(disposable);
    }

    internal void Inject(Node root)
    {
        for (var i = 0; i < root.Components.Count; i++)
            Inject(root.Components[i]);
        for (var i = 0; i < root.Children.Count; i++)
            Inject(root.Children[i]);
    }

    internal void Inject(Component component)
    {
        if (component.IsInjected)
            return;
        component.IsInjected = true;
        Log.Guard((container: this, component), static pair => pair.container.CallConstruct(pair.component));
    }

    // A base class's method runs before the derived class's.
    private static MethodInfo[] FindInjectionMethods(Type? type) => type is null
        ? []
        :
        [
            .. FindInjectionMethods(type.BaseType),
            .. type.GetMember("Construct", DeclaredInstance).OfType<MethodInfo>(),
        ];

    private Binding Add(Type type, Func<object> create, bool isGiven)
    {
        var binding = new Binding(this, type, create, isGiven);
        _bindings.Add(binding);
        return binding;
    }

    private T Create<T>()
    {
        var constructor = typeof(T).GetConstructors().Single();
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ResolveArguments(constructor), null);
    }

    private void CallConstruct(object target)
    {
        foreach (var method in InjectionMethods.GetOrAdd(target.GetType(), FindInjectionMethods))
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ResolveArguments(method), null);
    }

    private object[] ResolveArguments(MethodBase method) =>
        Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType));

    private object Resolve(Type type) => _byType.TryGetValue(type, out var binding)
        ? binding.Resolve()
        : _parent?.Resolve(type) ?? throw new InvalidOperationException($"Nothing is bound for {type.Name}.");
}
