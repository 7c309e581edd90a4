namespace VelvetChair.Game.Tests;

/// <summary>The real game for one test. An error that it logs fails the test.</summary>
internal sealed partial class TestGame(HeadlessMachine? machine = null, TemplateCatalog? templates = null)
    : GameDriver(machine, templates)
{
    public ResourceDataProvider Wallet => Get<ResourceDataProvider>();

    public int Coins => Wallet[ResourceType.GoldResource];

    public int Diamonds => Wallet[ResourceType.DiamondResource];

    public bool IsLevelRunning => Get<FlowStatusProvider>().IsLevelRunning.Value;

    /// <param name="arrange">Runs when the global services exist and the salon is not loaded yet.</param>
    /// <param name="machine">A new one unless given.</param>
    /// <param name="playsStory">Lets cutscenes play.</param>
    /// <param name="givesRewards">Leaves the gifts to be given.</param>
    public static TestGame AtMain(
        Action<GameDriver>? arrange = null, HeadlessMachine? machine = null, bool playsStory = false, bool givesRewards = false)
    {
        var game = new TestGame(machine) { PlaysStory = playsStory, GivesRewards = givesRewards };
        game.RunToMain(arrange);
        return game;
    }

    /// <summary>Quits, and after a time away starts again on the same save.</summary>
    public TestGame Relaunch(TimeSpan away = default, Action<GameDriver>? arrange = null)
    {
        Dispose();
        Machine.Clock.Advance(away);
        return AtMain(arrange, Machine, PlaysStory, GivesRewards);
    }

    /// <summary>The machine sleeps: its clock moves on, and no frames pass.</summary>
    public void Sleep(TimeSpan time)
    {
        Machine.Clock.Advance(time);
        Run(0.1f);
    }
}
