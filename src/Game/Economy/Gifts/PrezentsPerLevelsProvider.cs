namespace VelvetChair.Game.Economy;

/// <summary>The gifts of each salon, given strictly in order. The save holds how many each salon has given.</summary>
public sealed class PrezentsPerLevelsProvider(GameSettings gameSettings, LevelDataProvider levels, PurchaseReceiver purchaseReceiver)
{
    private readonly PrefsIntStorage<string> _nextPrezents = new();

    private int LocationId => levels.LocationId;

    public int GetLastReceivedPrezentIndex() => GetLastReceivedPrezentIndex(LocationId);

    public int GetLastReceivedPrezentIndex(int locationIndex) => _nextPrezents[CountItem(locationIndex)] - 1;

    public int GetPrezentsCount() => GetPrezentsCount(LocationId);

    public int GetPrezentsCount(int locationIndex) => Prezents(locationIndex).Length;

    public bool IsAllRecieved() => IsAllRecieved(LocationId);

    public bool IsAllRecieved(int locationIndex) => GetPrezentsCount(locationIndex) == GetLastReceivedPrezentIndex(locationIndex) + 1;

    /// <summary>The level from which a gift of the current salon is due, or -1 past its list.</summary>
    public int GetLevelToUnlock(int index) =>
        index >= 0 && index < GetPrezentsCount() ? Prezents(LocationId)[index].levelToReceive : -1;

    public bool IsPrezentReceived(int index) => IsPrezentReceived(index, LocationId);

    public bool IsPrezentReceived(int index, int locationIndex) => GetLastReceivedPrezentIndex(locationIndex) >= index;

    public bool IsPrezentAwalable() => IsPrezentAwalable(GetLastReceivedPrezentIndex() + 1);

    public bool IsPrezentAwalable(int index) =>
        GetLevelToUnlock(index) is var level and >= 0 && !IsPrezentReceived(index) && levels.LevelId >= level;

    public PrezentColor GetNextPrezentColor() => GetPrezentColor(GetLastReceivedPrezentIndex() + 1);

    /// <summary>Violet for the salon's last gift, and otherwise by turns, starting with blue.</summary>
    public PrezentColor GetPrezentColor(int index) =>
        index == GetPrezentsCount() - 1 || index % 2 == 1 ? PrezentColor.Violet : PrezentColor.Blue;

    public PrezentSettings GetNextPrezentInfo() => Prezents(LocationId)[GetLastReceivedPrezentIndex() + 1];

    /// <summary>Grants the next gift if it is due; the grant and its mark are saved together.</summary>
    public void RecieveNext()
    {
        if (!IsPrezentAwalable())
            return;

        var settings = GetNextPrezentInfo();
        using (StorageSynqProvider.Together())
        {
            purchaseReceiver.ReceivePurchases(settings.GetAllPrezentParts());
            _nextPrezents[CountItem(LocationId)] = GetLastReceivedPrezentIndex() + 2;
        }

        Broker.Publish(new PrezentReceivedMessage(settings));
    }

    private static string CountItem(int locationIndex) => FormattableString.Invariant($"next_prezent_{locationIndex}");

    private PrezentSettings[] Prezents(int locationIndex) =>
        locationIndex < gameSettings.locationSettings.Length ? gameSettings.locationSettings[locationIndex].prezents : [];
}
