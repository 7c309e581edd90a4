namespace VelvetChair.Engine.Assets;

/// <summary>Where each loaded object was written, and each of its fields and items, so that a fault names its own line.</summary>
internal sealed class ContentPlaces
{
    private readonly Dictionary<object, ContentPlace> _objects = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, Dictionary<object, ContentPlace>> _parts = new(ReferenceEqualityComparer.Instance);

    public void Add(object loaded, ContentPlace place) => _objects.TryAdd(loaded, place);

    /// <param name="part">A field's name or an item's index.</param>
    public void Add(object owner, object part, ContentPlace place)
    {
        if (!_parts.TryGetValue(owner, out var parts))
            _parts[owner] = parts = [];
        parts.TryAdd(part, place);
    }

    public ContentPlace? Of(object loaded) => _objects.TryGetValue(loaded, out var place) ? place : null;

    /// <summary>Where the object itself was written, when the file leaves the part out.</summary>
    public ContentPlace? Of(object owner, object part) =>
        _parts.GetValueOrDefault(owner)?.GetValueOrDefault(part) is { } place ? place : Of(owner);
}
