namespace VelvetChair.Game.Economy;

/// <summary>One gift of a salon, given once the player has won enough of its levels.</summary>
public sealed class PrezentSettings
{
    /// <summary>The most lines that the gift screen shows, and so that a gift may hold.</summary>
    public const int MostParts = 5;

    /// <summary>The levels won in the salon from which the gift is due.</summary>
    public int levelToReceive;

    public PurchasePart[] prezentParts = [];
    public RandmizedPurchasePart[] randmizedPrezentParts = [];

    /// <summary>The draw of this run, so that the box shows what is granted.</summary>
    public List<PurchasePart> cashedAllPrezentParts { get; } = [];

    /// <summary>The fixed contents and one draw of each random line, the same draw for the rest of the run.</summary>
    public IReadOnlyList<PurchasePart> GetAllPrezentParts()
    {
        if (cashedAllPrezentParts.Count > 0)
            return cashedAllPrezentParts;
        cashedAllPrezentParts.AddRange(prezentParts);
        cashedAllPrezentParts.AddRange(randmizedPrezentParts.Select(part => part.GetRandomPart()));
        return cashedAllPrezentParts;
    }
}

/// <summary>The colour of a gift's box.</summary>
public enum PrezentColor
{
    Blue,
    Violet,
}
