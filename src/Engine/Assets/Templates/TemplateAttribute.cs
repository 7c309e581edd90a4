namespace VelvetChair.Engine.Assets;

/// <summary>Builds a fresh tree of dormant nodes and returns the component that stands for it.</summary>
public delegate T Template<out T>();

/// <summary>Registers a static method that returns a node or a component under a content path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
