namespace VelvetChair.Game.Economy;

/// <summary>Pieces that add up to whole items.</summary>
public sealed class ResourcePiecesProvider(ResourceDataProvider wallet)
{
    public const int PiecesNeeded = 10;

    private readonly PrefsIntStorage<ResourceType> _pieces = new("token");

    public int this[ResourceType type]
    {
        get => _pieces[type];
        set => _pieces[type] = value;
    }

    /// <summary>Makes every whole item that the pieces add up to, and keeps the rest.</summary>
    public void AddPieces(ResourceType resourceType, int count)
    {
        var pieces = int.CreateSaturating((long)this[resourceType] + count);
        var items = Math.Max(0, pieces / PiecesNeeded);

        // The rest is stored first, so that whoever hears of the new items reads the pieces that are left.
        this[resourceType] = pieces - (items * PiecesNeeded);
        if (items > 0)
            wallet[resourceType] += items;
    }
}
