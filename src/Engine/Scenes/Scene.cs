namespace VelvetChair.Engine.Scenes;

/// <summary>A tree of nodes that is loaded and unloaded as one, with the container that serves it.</summary>
public sealed class Scene
{
    private readonly Container? _container;

    internal Scene(string name, bool hasContainer = true, Container? parentContainer = null)
    {
        Name = name;
        Root = new Node(name) { OwnScene = this };
        _container = hasContainer ? new Container(parentContainer, Root) : null;
    }

    /// <summary>The scene that was last loaded alone.</summary>
    public static Scene Active => Director.Active;

    /// <summary>Holds the nodes that survive every load.</summary>
    public static Scene Surviving => Director.Surviving;

    public static IReadOnlyList<Scene> Loaded => Director.Loaded;

    public string Name { get; }

    public Node Root { get; }

    public Container Container => _container ?? Active.Container;

    private static SceneDirector Director => Runtime.Local<SceneDirector>();

    /// <summary>
    /// Loads the template "Scenes/name" at the start of the next frame. Unless additive, it replaces all scenes.
    /// </summary>
    public static SceneOperation Load(string name, bool additive = false) => Director.Load(name, additive, spreadOverFrames: false);

    /// <summary>Like <see cref="Load"/>, but builds the scene in one frame and wakes it in a later one.</summary>
    public static SceneOperation LoadAsync(string name, bool additive = false) =>
        Director.Load(name, additive, spreadOverFrames: true);

    /// <summary>Destroys the scene's nodes and disposes its services at the start of the next frame.</summary>
    public static SceneOperation UnloadAsync(string name) => Director.Unload(name);

    /// <summary>The first live node with this name, or at this '/'-separated path from a node of the first name.</summary>
    public static Node? Find(string path)
    {
        var steps = path.Split('/', 2);
        return AllNodes()
            .Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .FirstOrDefault(node => node is { IsLive: true });
    }

    /// <summary>Every node of every scene, live or not.</summary>
    public static IEnumerable<Node> AllNodes() => Loaded.SelectMany(scene => scene.Root.SelfAndDescendants().Skip(1));

    /// <summary>Every component of a kind in every scene, live or not.</summary>
    public static IEnumerable<T> FindAll<T>() => Loaded.SelectMany(scene => scene.Root.GetAllInChildren<T>());

    /// <summary>Installs the services, injects the components, and only then wakes them.</summary>
    internal void SetUp(Node content)
    {
        Root.AddUnwoken(content);
        foreach (var installer in content.GetAllInChildren<Installer>().ToArray())
            installer.InstallBindings(Container);
        Container.CreateServices();
        Container.Inject(content);
        content.Wake();
    }

    internal void TearDown()
    {
        Root.DestroyNow();
        _container?.Dispose();
    }
}
