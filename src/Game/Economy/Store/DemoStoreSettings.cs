namespace VelvetChair.Game.Economy;

/// <summary>The prices that the stand-in store shows, in cents of its one currency.</summary>
public sealed class DemoStoreSettings
{
    public string currency = "USD";
    public string currencySymbol = "$";
    public OrderedDictionary<string, int> prices = [];
}
