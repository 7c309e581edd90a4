namespace VelvetChair.Engine.Assets;

/// <summary>A file of the content, and a line in it counted from 1 (0 for the file as a whole).</summary>
public readonly record struct ContentPlace(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"content/{File}:{Line}" : $"content/{File}";
}

public sealed record ContentFault(ContentPlace? Place, string Cause)
{
    public override string ToString() => Place is null ? Cause : $"{Place}: {Cause}";
}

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
