/*
 * Checks which levels a finished salon serves again, the seeded generator's sequence, and how
 * extra clients are cut from a queue. The replay tests push LevelId past the last level and gather
 * the answers of GetActualLevelId in a set, so they judge which levels come up and not their
 * order.
 */
namespace VelvetChair.Game.Tests;

public sealed class ProgressTests
{
    // A seeded System.Random is the same generator, written by someone else.
    [Theory]
    [InlineData(0)]
    [InlineData(31)]
    [InlineData(-7)]
    [InlineData(int.MinValue)]
    public void The_replay_order_follows_the_subtractive_generator(int seed)
    {
        var (generator, reference) = (new CycleGenerator(seed), new Random(seed));

        // The subtractive generator keeps 55 values of state, so 120 draws go round it more than
        // twice and compare refilled values as well as seeded ones.
        for (var draw = 0; draw < 120; draw++)
            Assert.Equal(reference.Next(1000), generator.NextIndex(1000));
    }

    [Fact]
    public void A_completed_salon_replays_its_chosen_levels_and_agrees_with_itself_between_wins()
    {
        using var game = TestGame.AtMain();
        var progress = game.Get<LevelDataProvider>();
        var count = progress.LevelsInLocationCount;
        // 999 lies beyond the last level and is expected to come out as count - 1, while 2 and 5
        // pass unchanged.
        game.Get<GameSettings>().locationSettings[0].levelIdsForCycle = [2, 5, 999];
        HashSet<int> replayed = [];

        for (progress.LevelId = count; progress.LevelId < count + 30; progress.LevelId++)
        {
            Assert.Equal(progress.GetActualLevelId(), progress.GetActualLevelId());
            replayed.Add(progress.GetActualLevelId());
        }

        Assert.Equal([2, 5, count - 1], replayed.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_finished_salon_replays_each_of_its_best_levels_and_no_other(int location)
    {
        using var game = TestGame.AtMain(game =>
        {
            var progress = game.Get<LevelDataProvider>();
            // Salons before the tested one are finished too, so location 2 is entered with 0 and 1
            // complete.
            for (var salon = 0; salon <= location; salon++)
                progress.SetLastLevel(salon, progress.GetLevelsCount(salon));
            progress.LocationId = location;
        });
        var progress = game.Get<LevelDataProvider>();
        var best = game.Get<GameSettings>().GetLocationLevelsForCycle(location);
        HashSet<int> replayed = [];

        for (var wins = progress.LevelId; progress.LevelId < wins + 100; progress.LevelId++)
            replayed.Add(progress.GetActualLevelId());

        Assert.NotEmpty(best);
        Assert.Equal(best.Distinct().Order(), replayed.Order());
    }

    [Fact]
    public void Extra_clients_are_a_run_of_the_queue_that_starts_a_second_from_now()
    {
        using var host = new HeadlessHost(new TemplateCatalog());
        ClientOrderSettings[] queue = [new() { Delay = 60 }, new() { Delay = 30 }, new() { Delay = 45 }];

        var extra = ExtraClients.From(queue, count: 5, firstId: 3);

        // Sorted, the delays are 30, 45 and 60. Taking 29 off each puts the first at 1 and keeps
        // the gaps of 15. The queue has only three clients, so a count of 5 yields three, numbered
        // on from firstId.
        Assert.Equal([(3, 1), (4, 16), (5, 31)], extra.Select(client => (client.ID, client.Delay)));
        // The queue passed in must keep its own delays and order, so the shift has to go into
        // other settings objects.
        Assert.Equal([60, 30, 45], queue.Select(client => client.Delay));
    }
}
