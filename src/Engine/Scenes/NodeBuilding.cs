/*
 * Chains set-up calls on a node: each method changes the node it is called on and returns that
 * same instance as T, so a derived type survives the whole chain.
 */
namespace VelvetChair.Engine.Scenes;

/// <summary>Lets a template be written as one nested expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public T Containing(params IEnumerable<Node> children)
        {
            // A lazy sequence is enumerated here, so its nodes are made and attached one by one.
            foreach (var child in children)
                node.AddChild(child);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }
    }
}
