namespace VelvetChair.Engine.Assets;

/// <summary>Broken content, with every fault that was found and its place.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public ContentException(ContentPlace place, string cause) : this([new ContentFault(place, cause)])
    {
    }

    /// <summary>For something missing: the place is wherever it was asked for.</summary>
    public ContentException(string cause) : this([new ContentFault(null, cause)])
    {
    }

    public IReadOnlyList<ContentFault> Faults { get; } = faults;
}
