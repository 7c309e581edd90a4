/*
 * Queues loads and unloads as iterators and advances them from RunPendingLoads, while doomed nodes
 * gather in a list until DestroyDoomed. Only the head of the queue runs, and it stays there until
 * its iterator ends or throws, so operations never interleave. Loading and Unloading change Loaded
 * and Active and report through the SceneOperation that the caller was given.
 */
namespace VelvetChair.Engine.Scenes;

/// <summary>Carries out the loads, unloads and destructions that the game asked for, each at its point in the frame.</summary>
internal sealed class SceneDirector
{
    private readonly Queue<(IEnumerator<Wait> Work, SceneOperation Operation)> _pending = new();
    private readonly List<Node> _doomed = [];

    public SceneDirector() => Loaded = [Surviving, Active];

    public Scene Surviving { get; } = new("Surviving", hasContainer: false);

    public Scene Active { get; private set; } = new("Empty");

    public List<Scene> Loaded { get; }

    public SceneOperation Load(string name, bool additive, bool spreadOverFrames) =>
        Enqueue(operation => Loading(name, additive, spreadOverFrames, operation));

    public SceneOperation Unload(string name) => Enqueue(operation => Unloading(name, operation));

    public void Doom(Node node) => _doomed.Add(node);

    /// <summary>Strictly in the order asked; what is asked on the way waits for the next frame.</summary>
    public void RunPendingLoads()
    {
        // The count is taken once, so work queued by a running load is left for the next call.
        for (var left = _pending.Count; left > 0; left--)
        {
            if (NeedsAnotherFrame(_pending.Peek().Work, _pending.Peek().Operation))
                return;
            _pending.Dequeue();
        }
    }

    public void DestroyDoomed()
    {
        // Count is read afresh each turn, so nodes doomed while others are destroyed go in the
        // same pass.
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    private static bool NeedsAnotherFrame(IEnumerator<Wait> work, SceneOperation operation)
    {
        try
        {
            // The yielded Wait is not looked at: any yield means going on at the next call.
            return work.MoveNext();
        }
        catch (Exception exception)
        {
            operation.Fail(exception);

            // Broken content is named by its places; the stack would say nothing about it.
            if (exception is ContentException content)
                Log.Error($"A scene cannot be loaded:\n{content.Message}");
            else
                Log.Exception(exception);
            return false;
        }
    }

    private SceneOperation Enqueue(Func<SceneOperation, IEnumerator<Wait>> work)
    {
        var operation = new SceneOperation();
        // Calling an iterator method runs none of its body; the first MoveNext does.
        _pending.Enqueue((work(operation), operation));
        return operation;
    }

    private IEnumerator<Wait> Loading(string name, bool additive, bool spreadOverFrames, SceneOperation operation)
    {
        // Built before anything is removed, so a template that fails to build leaves the loaded
        // scenes standing.
        var content = Prefabs.Build($"Scenes/{name}");
        if (spreadOverFrames)
        {
            operation.Progress = 0.5f;
            yield return Wait.NextFrame;
        }

        if (!additive)
            Remove(scene => scene != Surviving);
        var loaded = new Scene(name, parentContainer: additive ? Active.Container : null);
        Loaded.Add(loaded);
        // Set before SetUp, so components that wake already find the new scene as Active.
        if (!additive)
            Active = loaded;
        loaded.SetUp(content);
        operation.Complete();
    }

    private IEnumerator<Wait> Unloading(string name, SceneOperation operation)
    {
        Remove(scene => scene.Name == name);
        operation.Complete();
        yield break;
    }

    private void Remove(Predicate<Scene> match)
    {
        // FindAll returns a copy, which lets the loop remove from Loaded. Going backwards tears
        // down additive scenes before the earlier scene whose container is their parent.
        foreach (var scene in Loaded.FindAll(match).AsEnumerable().Reverse())
        {
            scene.TearDown();
            Loaded.Remove(scene);
        }
    }
}
