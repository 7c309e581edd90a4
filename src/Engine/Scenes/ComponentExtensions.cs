namespace VelvetChair.Engine.Scenes;

/// <summary>Operations on all children of a node.</summary>
public static class ComponentExtensions
{
    /// <summary>The children vanish and leave any layout at once, but are still counted until the end of the frame.</summary>
    public static void ClearChildren(this Node transform)
    {
        foreach (var child in transform.Children)
            child.Hidden().Destroy();
    }

    public static void ShowChildren(this Node transform) => SetChildrenActive(transform, true);

    public static void HideChildren(this Node transform) => SetChildrenActive(transform, false);

    private static void SetChildrenActive(Node transform, bool active)
    {
        foreach (var child in transform.Children.ToArray())
            child.Active = active;
    }
}
