namespace VelvetChair.Game.Economy;

/// <summary>
/// Once a calendar day, from the fifth level won on, the next reward of a fixed cycle. The save holds how many were taken
/// and the local time of the last.
/// </summary>
public sealed class DailyRewardController(GameSettings gameSettings, PurchaseReceiver purchaseReceiver, LevelDataProvider levels)
{
    public const int LevelsBeforeFirst = 5;
    private const string IndexItem = "daily.reward.index";
    public const string DateItem = "last.daily.reward.date";

    private readonly PrefsIntStorage<string> _counts = new();
    private readonly PrefsTimeStorage<string> _times = new();

    private DailyRewardData[] Rewards => gameSettings.dailyRewardsData;

    /// <summary>
    /// On a later date than the last reward's, with its year: a day of the next year is a new day too, and a clock set back
    /// brings no second reward.
    /// </summary>
    public bool CheckAwaliability() =>
        LevelsWon >= LevelsBeforeFirst && (_times[DateItem] is not { } last || WallClock.Now.Date > last.Date);

    public int GetCurrentRewardIndex() => Rewards.Length == 0 ? _counts[IndexItem] : _counts[IndexItem] % Rewards.Length;

    /// <summary>Grants today's reward once; the grant, the count and the date are saved together.</summary>
    public void ReceiveNext()
    {
        if (!CheckAwaliability() || Rewards.Length == 0)
            return;

        var resources = Rewards[GetCurrentRewardIndex()].resources;
        using (StorageSynqProvider.Together())
        {
            purchaseReceiver.ReceivePurchases(resources);
            Broker.Publish(new DailyRewardReceivedMessage(_counts[IndexItem], resources));
            _counts[IndexItem]++;
            _times[DateItem] = WallClock.Now;
        }
    }

    /// <summary>Across every salon, so that opening the next one does not take the reward away.</summary>
    private int LevelsWon => Enumerable.Range(0, gameSettings.GetLocationsCount()).Sum(levels.GetLastLevel);
}

/// <summary>A daily reward has been granted.</summary>
/// <param name="day">How many were taken before it; not reduced to the cycle.</param>
public sealed record DailyRewardReceivedMessage(int day, PurchasePart[] resources);
