using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

public sealed class RandomClickingTests
{
    private static readonly ProcedureType[][] Queue =
    [
        [Washing, Cutting], [Coffee], [Shampoo, Drying], [Manicure, Coffee], [Drying], [Cutting, Cutting],
        [Shampoo], [Washing], [Coffee, Shampoo, Drying], [Cutting, Manicure],
    ];

    public static MatrixTheoryData<ControlMethod, int> Runs => new([ControlMethod.A, ControlMethod.B], Enumerable.Range(1, 8));

    // The host throws at the first logged error.
    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_clicking_leaves_nobody_stuck_and_the_level_ends_once(ControlMethod group, int seed)
    {
        using var game = TestGame.InLevel(Queue, new GoalsPlan(), group);
        var random = new Random(seed);
        var ends = Heard<LevelEndedMessage>();
        var sight = new SalonSight();
        var giveUpAt = Time.Now + 400;

        while (ends.Count == 0)
        {
            Assert.True(Time.Now < giveUpAt, $"Stuck with {sight}");
            ClickSomething(game, random);

            // Chance alone rarely gets a client through several orders, so the higher seeds come to their senses now and then.
            if (seed > 4 && random.Next(4) == 0)
            {
                var until = Time.Now + 1.5;
                game.PlayUntil(() => Time.Now >= until);
            }

            // Odd seeds click in a frenzy, even ones slowly enough for clients to run out of patience.
            game.Run(random.NextSingle() * (seed % 2 == 1 ? 0.25f : 1.2f));
        }

        game.Run(30);
        Assert.Single(ends);
        Assert.True(game.Get<IQueueController>().IsFree());
        Assert.Equal(PlayerStatus.Idle, game.Get<IAdministratorDataProvider>().PlayerStatus.Value);
        Assert.All(Scene.FindAll<Procedure>(), station => Assert.True(station.IsFree()));
    }

    private static void ClickSomething(TestGame game, Random random)
    {
        if (random.Next(60) == 0)
            Broker.Publish(
                new ApplyBooster(random.Next(2) == 0 ? ResourceType.ResetAwaitBooster : ResourceType.FinishProceduresBooster));

        // The buttons that pause or leave the level have tests of their own.
        Component[] things = [.. Scene.FindAll<Component>().Where(thing => thing.IsRunning && IsPartOfTheSalon(thing))];
        var point = things[random.Next(things.Length)].Node.Position + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() * 1.5f);
        if (Pointer.PressTargetAt(point)?.Components.Any(IsPartOfTheSalon) != false)
            game.Click(point);
    }

    private static bool IsPartOfTheSalon(Component thing) =>
        thing is ClientView or Procedure or ProductionMachineBase or NavigationItem or RadialProgressBar or SelectionCircleItem or HandUI;
}
