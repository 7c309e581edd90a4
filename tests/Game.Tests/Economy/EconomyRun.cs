/*
 * Wires the economy's services together by hand on a headless host, with small in-memory settings
 * whose numbers tests can calculate with. The constructor builds the services in order of
 * dependence, from progress and wallet to lives, videos, upgrades and passive income, and they
 * share one settings object. Pass lets time run while the game is open. Relaunch disposes this
 * run, moves the machine's clock and returns a new run on the same machine, so callers must go on
 * with the returned one.
 */
namespace VelvetChair.Game.Tests;

/// <summary>The economy's services over two tiny salons, with no scenes. Flow events are published by hand.</summary>
internal sealed class EconomyRun : HeadlessHost
{
    private const string Levels = "levels: [{ goals: { gold: 1 } }, { goals: { gold: 1 } }, { goals: { gold: 1 } }]";

    /// <summary>
    /// The desk raises the till through its three levels, 3, 2 and 1. Its first step costs 30 + 10
    /// = 40 gold, in two entries of one type, and its second costs 61; together that is 101, one
    /// more than the base Gold of 100. Only the first salon has a passive profit.
    /// </summary>
    private static readonly ContentFiles TinySalons = new ContentFiles().With(
        ("Settings/Base.yaml", "Gold: 100"),
        ("Settings/Game.yaml", """
            lifesSettings: { lifeResurrectionTime: 600, maxLifes: 5, resurrectionGemsCost: 3 }
            locationSettings:
              - levelsToUnlockNext: 2
                passiveProfitAmount: 70
                passiveProfitCycleSeconds: 3600
                paymentTimeSettings: { id: till, levels: [3, 2, 1] }
              - { levelsToUnlockNext: 2 }
            """),
        ("Settings/Locations/0/Levels.yaml", Levels),
        ("Settings/Locations/1/Levels.yaml", Levels),
        ("Settings/Locations/0/Upgrades/Desk.yaml", """
            id: desk
            raises: [till]
            upgradeParams:
              - timeSeconds: 600
                priority: 2
                requirements: [{ Type: GoldResource, Count: 30 }, { Type: GoldResource, Count: 10 }]
              - { timeSeconds: 3660, priority: 2, requirements: [{ Type: GoldResource, Count: 61 }] }
            """),
        ("Settings/Locations/0/Upgrades/Lamp.yaml", """
            id: lamp
            upgradeParams: [{ timeSeconds: 10, priority: 1, unlockAt: 1 }]
            """));

    /// <summary>
    /// The settings are put on the machine within the base call, so they are in place before the
    /// host is constructed.
    /// </summary>
    public EconomyRun(HeadlessMachine? machine = null)
        : base(new TemplateCatalog(), WithTinySalons(machine ?? new HeadlessMachine()))
    {
        var settings = Content.Load<GameSettings>("Settings/Game");
        settings.Initialize(ControlMethod.B);
        var flow = new FlowStatusProvider();
        Progress = new LevelDataProvider(settings);
        User = new UserData(Progress);
        Wallet = new ResourceDataProvider(Content.Load<BaseSettings>("Settings/Base"), User);
        Lifes = new LifesDataProvider(settings, Wallet);
        Videos = new AdvController(Lifes, VideoService);
        Upgrades = new UpgradesDataProvider(settings, Wallet, Progress, Videos, flow);
        Income = new LocationsPassiveProfitProvider(settings, Progress, Wallet);
    }

    public DemoVideoService VideoService { get; } = new();

    public LevelDataProvider Progress { get; }

    public UserData User { get; }

    public ResourceDataProvider Wallet { get; }

    public LifesDataProvider Lifes { get; }

    public AdvController Videos { get; }

    public UpgradesDataProvider Upgrades { get; }

    public LocationsPassiveProfitProvider Income { get; }

    /// <summary>Lets time pass in coarse frames.</summary>
    public void Pass(int seconds)
    {
        // Four frames of a quarter second make one second, so 10 seconds take 40 frames; zero or a
        // negative number runs none.
        for (var frame = 0; frame < seconds * 4; frame++)
            Step(0.25f);
    }

    /// <summary>Quits, and starts again on the same save after a time away, which may be negative.</summary>
    public EconomyRun Relaunch(double minutesAway = 0)
    {
        // This run ends before the clock moves, so its services do not live through the time away.
        Dispose();
        Machine.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
        return new EconomyRun(Machine);
    }

    private static HeadlessMachine WithTinySalons(HeadlessMachine machine)
    {
        machine.Content = TinySalons;
        return machine;
    }
}
