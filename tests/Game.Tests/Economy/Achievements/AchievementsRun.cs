/*
 * Builds the providers that achievements depend on over content written inline, and gives tests
 * short ways to earn, end levels and pass time. The content is put on the machine before the base
 * constructor receives it; the providers then follow in order of need, from settings and progress
 * through wallet and upgrades to achievements and story. Tests act through the wallet, the broker
 * or frames and read the outcome from the achievements. Relaunch carries the machine, and with it
 * the save, into a new run.
 */
namespace VelvetChair.Game.Tests;

/// <summary>
/// The achievements and the story book over two tiny salons and a handful of achievements, with no scenes. The game's
/// messages are published by hand.
/// </summary>
internal sealed class AchievementsRun : HeadlessHost
{
    private const string Coins = "Settings/Rewards/Coins";
    private const string Levels = "levels: [{ goals: { gold: 1 } }, { goals: { gold: 1 } }, { goals: { gold: 1 } }]";

    /// <summary>
    /// The numbers given to Rewarded are the points a level needs and the coins it pays, and the
    /// tests' expected values are worked out from them. "Wins", for example, needs 2 wins for 10
    /// coins and then 3 for 20. "AllUpgraded" has two levels so that counting a salon twice can be
    /// noticed. The third chapter waits for no achievement.
    /// </summary>
    private static readonly ContentFiles Files = new ContentFiles().With(
        ("Settings/Base.yaml", "Gold: 0"),
        ("Settings/Game.yaml", """
            lifesSettings: { lifeResurrectionTime: 600, maxLifes: 5, resurrectionGemsCost: 3 }
            locationSettings: [{ levelsToUnlockNext: 2 }, { levelsToUnlockNext: 2 }]
            """),
        ("Settings/Locations/0/Levels.yaml", Levels),
        ("Settings/Locations/1/Levels.yaml", Levels),
        ("Settings/Locations/0/Upgrades/Desk.yaml", "id: desk\nupgradeParams: [{ timeSeconds: 10 }, { timeSeconds: 10 }]"),
        ("Settings/Locations/0/Upgrades/Lamp.yaml", "id: lamp\nupgradeParams: [{ timeSeconds: 10 }]"),
        (Coins + ".yaml", "type: GoldResource"),
        Achievement("Wins", "!LevelEndAchievementData", "countWins: true", Rewarded(2, 10), Rewarded(3, 20)),
        Achievement("Run", "!LevelEndAchievementData", "inSequence: true", Rewarded(5, 1), Rewarded(10, 2)),
        Achievement("Tries", "!LevelEndAchievementData", "inSequence: true\ncountFails: true", Rewarded(5, 1)),
        Achievement("Daily", "!LevelEndAchievementData", "countWins: true\nresetOnMidnight: true\nisInfinite: true", Rewarded(3, 1)),
        Achievement("Earned", "!ResourcesEarnedAchievementData", "resourceType: GoldResource", Rewarded(100, 1), Rewarded(100, 2)),
        Achievement("Endless", "!ResourcesEarnedAchievementData", "resourceType: GoldResource\nisInfinite: true", Rewarded(10, 1), Rewarded(20, 2)),
        Achievement("Free", "!ResourcesEarnedAchievementData", "resourceType: DiamondResource", Rewarded(0, 1), Rewarded(5, 2)),
        Achievement("Later", "!ResourcesEarnedAchievementData", "resourceType: GoldResource\nlevelToAppear: 2", Rewarded(100, 1)),
        Achievement("InSecond", "!ResourcesEarnedAchievementData", "resourceType: GoldResource\nlocationToAppear: 1\nlevelToAppear: 1", Rewarded(100, 1)),
        Achievement("AfterWins", "!ResourcesEarnedAchievementData", "resourceType: GoldResource\notherAchievementConditions: [{ achievement: Achievements/Wins, level: 1 }]", Rewarded(100, 1)),
        Achievement("SecondSalon", "!ResourcesEarnedAchievementData", "resourceType: GoldResource\nisLocationSpecific: true\nlocationIndex: 1", Rewarded(100, 1)),
        Achievement("AllUpgraded", "!FullLocationUpgradedAchievementData", "locationIndex: 0", Rewarded(1, 1), Rewarded(1, 1)),
        Achievement("Paid", "!ResourcesWasteForUpgradesAchievementData", "resourceType: GoldResource", Rewarded(1000, 1)),
        Achievement("Washes", "!ProcedureCompletedAchievementData", "procedureTypes: [Washing]\nisSuccess: true", Rewarded(100, 1)),
        Achievement("Spoilt", "!ProcedureCompletedAchievementData", "isSuccess: false", Rewarded(100, 1)),
        Achievement("None", "!ProcedureCompletedAchievementData", "procedureTypes: []\nisSuccess: true", Rewarded(100, 1)),
        ("Story/First.yaml", "!LevelEndAchievementData\ncountWins: true\nlevels: [{ pointsCount: 1, rewards: [{ item: Settings/Rewards/Coins, Count: 7 }] }]"),
        ("Story/Second.yaml", "!ResourcesEarnedAchievementData\nresourceType: DiamondResource\nlevels: [{ pointsCount: 1, rewards: [{ item: Settings/Rewards/Coins, Count: 50 }] }]"),
        ("Story/Chapter1.yaml", "!StoryAchievementData\nachievementsToUnlock: [Story/First]"),
        ("Story/Chapter2.yaml", "!StoryAchievementData\nachievementsToUnlock: [Story/Second]"),
        ("Story/Chapter3.yaml", "!StoryAchievementData\nachievementsToUnlock: []"));

    /// <summary>
    /// Without a machine the run starts on a new one, and so on a fresh save; passing an earlier
    /// run's machine continues its save. The base call is evaluated before the body, so Content can
    /// already load the files below.
    /// </summary>
    public AchievementsRun(HeadlessMachine? machine = null)
        : base(new TemplateCatalog(), WithContent(machine ?? new HeadlessMachine()))
    {
        var settings = Content.Load<GameSettings>("Settings/Game");
        settings.Initialize(ControlMethod.B);
        Progress = new LevelDataProvider(settings);
        // This one wallet is shared by the upgrades and the purchase receiver, so what is paid or
        // granted shows up in the balance that tests read.
        Wallet = new ResourceDataProvider(Content.Load<BaseSettings>("Settings/Base"), new UserData(Progress));
        Upgrades = new UpgradesDataProvider(settings, Wallet, Progress, new AdvController(new LifesDataProvider(settings, Wallet), new DemoVideoService()), new FlowStatusProvider());
        Achievements = new AchievementsProvider(Progress, Upgrades, new PurchaseReceiver(Wallet, new ResourcePiecesProvider(Wallet)));
        Story = new StoryProvider(Achievements);
        // No reference is kept, so the timer is here only for what its constructor sets up.
        // "Daily" is the achievement that resets at midnight.
        _ = new MidnightCheckTimer();
    }

    public LevelDataProvider Progress { get; }

    public ResourceDataProvider Wallet { get; }

    public UpgradesDataProvider Upgrades { get; }

    public AchievementsProvider Achievements { get; }

    public StoryProvider Story { get; }

    /// <summary>
    /// The key is the file's bare name without its folder, such as "Wins" for
    /// Achievements/Wins.yaml.
    /// </summary>
    public AchievementLogicBase this[string name] => Achievements.allAchievementLogics[name];

    /// <summary>Points, completed levels and rewards taken.</summary>
    public (int points, int level, int taken) Count(string name) =>
        (this[name].GetPoints(), this[name].GetLevel(), this[name].GetLastRewardRecievedLevel());

    /// <summary>
    /// Raises the balance instead of publishing a message itself; achievements that count earnings
    /// learn of it through the wallet.
    /// </summary>
    public void Earn(ResourceType type, int count) => Wallet[type] += count;

    /// <summary>
    /// Publishes one level end per flag, in the order given, which matters to achievements that
    /// count a sequence.
    /// </summary>
    public void End(params bool[] wins)
    {
        foreach (var won in wins)
            Broker.Publish(won ? FlowEvent.LevelWon : FlowEvent.LevelFailed);
    }

    /// <summary>Lets time pass in the longest frames that game time follows in full.</summary>
    public void Pass(TimeSpan time)
    {
        // Time is rounded up to whole frames of 0.1 seconds: 11 seconds take 110 steps, 0.25 take
        // 3, and zero takes none.
        for (var passed = TimeSpan.Zero; passed < time; passed += TimeSpan.FromSeconds(0.1))
            Step(0.1f);
    }

    /// <summary>Quits, and starts again on the same save after a time away.</summary>
    public AchievementsRun Relaunch(TimeSpan away)
    {
        // This run has to end before the clock moves and the next one loads the save. It is
        // finished after that, and the caller owns the run returned.
        Dispose();
        Machine.Clock.Advance(away);
        return new AchievementsRun(Machine);
    }

    /// <summary>
    /// The fields may span several lines and go in as they are, between the type tag and the list
    /// of levels.
    /// </summary>
    private static (string, string) Achievement(string name, string kind, string fields, params string[] levels) =>
        ($"Achievements/{name}.yaml", $"{kind}\n{fields}\nlevels: [{string.Join(", ", levels)}]");

    /// <summary>
    /// Doubled braces stand for literal ones, so Rewarded(2, 10) gives "{ pointsCount: 2, rewards:
    /// [{ item: Settings/Rewards/Coins, Count: 10 }] }".
    /// </summary>
    private static string Rewarded(int points, int coins) => $"{{ pointsCount: {points}, rewards: [{{ item: {Coins}, Count: {coins} }}] }}";

    /// <summary>
    /// Hands back the same machine, so that the content can be set inside the call to the base
    /// constructor.
    /// </summary>
    private static HeadlessMachine WithContent(HeadlessMachine machine)
    {
        machine.Content = Files;
        return machine;
    }
}
