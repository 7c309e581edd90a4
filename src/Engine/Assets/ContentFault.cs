namespace VelvetChair.Engine.Assets;

/// <summary>A file of the content, and a line in it counted from 1 (0 for the file as a whole).</summary>
public readonly record struct ContentPlace(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"content/{File}:{Line}" : $"content/{File}";
}

/// <summary>One thing that is wrong with the content. It has no place when something is missing.</summary>
public sealed record ContentFault(ContentPlace? Place, string Cause)
{
    public override string ToString() => Place is null ? Cause : $"{Place}: {Cause}";
}
