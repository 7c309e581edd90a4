/*
 * Performs each of three reward grants and records the saved document after every announced
 * preference change. Arrange makes the grant due, Grant carries it out, and State reduces the
 * outcome to the diamonds held and a mark of receipt. Each distinct recorded document then starts
 * a game on a fresh machine, whose State must equal the pair from before or the pair from after.
 * Arrange has to finish before the subscriptions start, or its own writes would be recorded as
 * moments of the grant.
 */
namespace VelvetChair.Game.Tests;

/// <summary>Every reward outside a level reaches the disk together with the mark that it was given.</summary>
public sealed class RewardGrantTests
{
    public static TheoryData<string> Grants => ["gift", "daily", "welcome"];

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_kill_at_any_moment_of_a_grant_leaves_it_either_whole_or_not_begun(string grant)
    {
        var machine = new HeadlessMachine();
        List<string> disk = [];
        (int, int) before, after;
        using (var game = TestGame.AtMain(machine: machine, givesRewards: true))
        {
            Arrange(game, grant);
            before = State(game, grant);
            Broker.Receive<PrefsChangedMessage<int>>().Subscribe(_ => disk.Add(Document()));
            Broker.Receive<PrefsChangedMessage<string>>().Subscribe(_ => disk.Add(Document()));
            Grant(game, grant);
            // Added in any case, so the final save is tested even if the last write was not
            // announced.
            disk.Add(Document());
            after = State(game, grant);
        }

        var states = disk.Distinct().Select(document =>
        {
            // A store of its own keeps each restart from reading what another one wrote.
            var rerun = new HeadlessMachine { Preferences = new PreferenceStore() };
            rerun.Preferences.SetString(StorageSynqProvider.PreferenceKey, document);
            using var game = TestGame.AtMain(machine: rerun, givesRewards: true);
            return State(game, grant);
        }).ToHashSet();

        // A grant that changed nothing would pass the subset check below, so the two states must
        // differ first.
        Assert.NotEqual(before, after);
        Assert.Subset(new HashSet<(int, int)> { before, after }, states);
    }

    private static void Arrange(TestGame game, string grant)
    {
        var location = game.Get<GameSettings>().locationSettings[0];
        game.Get<LevelDataProvider>().LevelId = grant == "gift" ? location.prezents[0].levelToReceive : DailyRewardController.LevelsBeforeFirst;
        // The array's length is one past its last index, which leaves no level present due beside
        // the reward under test.
        if (grant != "gift")
            new PrefsIntStorage<string>()["next_prezent_0"] = location.prezents.Length;
        if (grant == "welcome")
            game.Get<ComeBackRewardController>().UpdateLastLaunchDate(WallClock.UtcNow.AddDays(-3));
    }

    private static void Grant(TestGame game, string grant)
    {
        switch (grant)
        {
            case "gift":
                game.Get<PrezentsPerLevelsProvider>().RecieveNext();
                break;
            case "daily":
                game.Get<DailyRewardController>().ReceiveNext();
                break;
            default:
                game.Get<ComeBackRewardController>().OnTaskStarted();
                break;
        }
    }

    private static (int Diamonds, int Mark) State(TestGame game, string grant) => (game.Diamonds, grant switch
    {
        "gift" => game.Get<PrezentsPerLevelsProvider>().GetLastReceivedPrezentIndex(),
        "daily" => game.Get<DailyRewardController>().GetCurrentRewardIndex(),
        _ => game.Get<ComeBackRewardController>().IsComebackTaskActive ? 1 : 0,
    });

    private static string Document() => Preferences.GetString(StorageSynqProvider.PreferenceKey);
}
