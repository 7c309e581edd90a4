/*
 * Resolves each path from the root node: a get reads a component there, and a set adds a fresh
 * instance as a child. Types that fit neither end in a failed task, not a direct throw.
 */
namespace VelvetChair.Engine.Remote;

/// <summary>Keeps engine objects in a scene: reads components, and places instances of templates.</summary>
public sealed class SceneStorage(Node rootObject) : IStorage
{
    public static bool Holds<T>() =>
        typeof(T).IsAssignableTo(typeof(Component)) || typeof(T).IsAssignableTo(typeof(Template<Node>));

    public Task<T?> Get<T>(string path) where T : class => typeof(T).IsAssignableTo(typeof(Component))
        ? Task.FromResult(rootObject.Find(path)?.Get<T>())
        : Task.FromException<T?>(NotASceneObject<T>());

    /// <summary>
    /// If the path finds no node, the template is not even called and the result is false.
    /// </summary>
    public Task<bool> Set<T>(string path, T value) where T : class => value is Template<Node> template
        ? Task.FromResult(rootObject.Find(path)?.AddChild(template()) is not null)
        : Task.FromException<bool>(NotASceneObject<T>());

    private static ArgumentException NotASceneObject<T>() => new($"The given {typeof(T).Name} is not a scene object.");
}
