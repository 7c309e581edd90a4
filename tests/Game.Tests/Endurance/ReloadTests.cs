using static VelvetChair.Game.Simulation.ProcedureType;

namespace VelvetChair.Game.Tests;

/// <summary>Runs alone, because it weighs the whole process's memory.</summary>
[Collection(nameof(ReloadTests))]
[CollectionDefinition(nameof(ReloadTests), DisableParallelization = true)]
public sealed class ReloadTests
{
    /// <summary>In bytes: room for the log and for lists that have grown, and about a kilobyte a reload.</summary>
    private const long MemorySlack = 100_000;

    [Fact]
    public void A_hundred_reloads_leave_what_the_second_left()
    {
        using var game = new TestGame();
        game.RunToMain(_ =>
        {
            game.Upgrade();
            game.PlanLevel(Staging.EverythingOpen, BusyDay());
            game.Wallet.AddInfiniteTime(ResourceType.Lives, 24 * 3600);
        });
        PlayAndLeave(game, seconds: 25);
        PlayAndLeave(game, seconds: 25);
        var (counts, memory) = (Counts(), Memory());

        // Every tenth level is played, each a little longer, so that every kind of work is cut short.
        for (var reload = 3; reload <= 100; reload++)
            PlayAndLeave(game, seconds: reload % 10 == 0 ? reload / 5f : 0);

        var (countsAfter, grown) = (Counts(), Memory() - memory);
        Assert.Equal(counts, countsAfter);
        Assert.True(grown < MemorySlack, $"Memory grew by {grown} bytes.");
    }

    private static LevelPlan BusyDay()
    {
        ProcedureType[] services = [Cutting, Shampoo, Drying, Coffee, Manicure, Washing];
        return new LevelPlan
        {
            goals = new GoalsPlan { gold = 1 },
            clients = [.. services.Select((service, i) => new ClientPlan { at = i, wants = [service, service] })],
        };
    }

    private static void PlayAndLeave(TestGame game, float seconds)
    {
        game.OpenDoors();
        var until = Time.Now + seconds;
        game.PlayUntil(() => Time.Now >= until);
        Broker.Publish(FlowEvent.Exit);
        game.Run(seconds > 0 ? 4 : 0.1f);
    }

    private static (int Messages, int Frames, int Nodes, int Components) Counts() =>
        (Broker.SubscriptionCount, Frames.SubscriptionCount, Scene.AllNodes().Count(), Scene.FindAll<Component>().Count());

    private static long Memory() => GC.GetTotalMemory(forceFullCollection: true);
}
