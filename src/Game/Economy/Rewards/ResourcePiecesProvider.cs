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

    /// <summary>Makes at most one item; pieces enough for more wait for later calls.</summary>
    public void AddPieces(ResourceType resourceType, int count)
    {
        this[resourceType] = int.CreateSaturating((long)this[resourceType] + count);
        if (this[resourceType] < PiecesNeeded)
            return;
        wallet[resourceType]++;
        this[resourceType] -= PiecesNeeded;
    }
}
