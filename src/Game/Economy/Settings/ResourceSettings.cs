/*
 * Finds how a resource is shown by scanning the configured entries for the first one of its type;
 * a type without an entry throws.
 */
namespace VelvetChair.Game.Economy;

/// <summary>How each resource is shown.</summary>
public sealed class ResourceSettings
{
    public ResourceParameters[] resourceParameters = [];

    public ResourceParameters GetResourceParameters(ResourceType type) =>
        resourceParameters.First(parameters => parameters.type == type);
}

public sealed class ResourceParameters
{
    public ResourceType type;
    public Sprite? icon;
    public string name = "";
}
