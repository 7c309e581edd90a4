namespace VelvetChair.Templates;

/// <summary>A piece of a screen: a node, or a component standing for the detached tree that it is part of.</summary>
public readonly record struct Element(Node Node)
{
    public static implicit operator Element(Node node) => new(node);

    public static implicit operator Element(Component component) => new(component.Node.Root);
}
