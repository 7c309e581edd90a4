namespace VelvetChair.Engine.Assets;

/// <summary>Registers a static method that returns a node or a component under a content path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
