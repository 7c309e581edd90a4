namespace VelvetChair.Game.Story.Tutorial;

/// <summary>
/// Acts beside a step at the moment it first shows itself, or passes if silent. It acts once for as long as the game
/// runs: a later run of the group finds the salon as the first run left it.
/// </summary>
public abstract class StepCompanion
{
    private bool _attached;

    public void Attach(StepSettings step)
    {
        if (_attached)
            return;
        _attached = true;
        step.Start.Take(1).Subscribe(_ => Act(step));
    }

    protected abstract void Act(StepSettings step);

    /// <summary>A node of the salon by its name or '/'-separated path, then its child; none when either is missing.</summary>
    protected static Node? Find(string gameObjectName, int childIndex)
    {
        var node = Scene.Find(gameObjectName);
        return childIndex == -1 || node is null ? node : childIndex < node.Children.Count ? node.Children[childIndex] : null;
    }
}

/// <summary>Shows or hides a node.</summary>
public sealed class SwitchObjectStatusStep : StepCompanion
{
    public string gameObjectName = "";
    public bool state;
    public int childIndex = -1;

    protected override void Act(StepSettings step) => Find(gameObjectName, childIndex)?.Active = state;
}

/// <summary>Shows or hides a descendant of a node, reached by the names of the children on the way.</summary>
public sealed class SwitchChildObjectStatusStep : StepCompanion
{
    public string gameObjectName = "";
    public bool state;
    public string childPath = "";

    protected override void Act(StepSettings step)
    {
        if (Scene.Find(gameObjectName)?.Find(childPath) is { } child)
            child.Active = state;
        else
            Log.Warning($"could not find item by path {gameObjectName}/{childPath}");
    }
}

/// <summary>Switches every component of a node on or off.</summary>
public sealed class SwitchComponentStatusStep : StepCompanion
{
    public string gameObjectName = "";
    public bool state;
    public int childIndex = -1;

    protected override void Act(StepSettings step)
    {
        foreach (var component in Find(gameObjectName, childIndex)?.Components ?? [])
            component.Enabled = state;
    }
}

/// <summary>Switches one component on, named by its kind, on a node named by its path.</summary>
public sealed class EnableComponentStep : StepCompanion
{
    public ComponentReference component = new();

    protected override void Act(StepSettings step) => component.Resolve()?.Enabled = true;
}

/// <summary>Completes the step so many real seconds after it showed, frozen game or not.</summary>
public sealed class AutocompleteStep : StepCompanion
{
    public float delay;

    protected override void Act(StepSettings step) => step.CompleteAfter(delay);
}

/// <summary>A component of the salon: the first of its kind on the node at a name or '/'-separated path.</summary>
public sealed class ComponentReference
{
    public string gameObjectName = "";

    /// <summary>The component's class name.</summary>
    public string kind = "";

    public Component? Resolve() => Scene.Find(gameObjectName)?.Components.FirstOrDefault(each => each.GetType().Name == kind);
}
