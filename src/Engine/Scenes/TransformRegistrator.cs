namespace VelvetChair.Engine.Scenes;

/// <summary>Keeps its node in the <see cref="TransformsRegistry"/> for as long as it lives.</summary>
public sealed class TransformRegistrator(string key) : Component
{
    protected override void OnCreate() => TransformsRegistry.Register(Node, key);

    protected override void OnDestroy() => TransformsRegistry.Remove(Node, key);
}
