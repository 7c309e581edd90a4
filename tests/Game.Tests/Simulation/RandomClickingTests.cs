/*
 * Plays levels by random clicks and checks that they never leave the game stuck. One theory clicks
 * on things of the salon until the level ends, then looks at the state left behind. The other
 * mixes such clicks with presses of any button in reach, through menus and levels, and checks the
 * shown screens after each click. Both helpers draw from the test's one Random, so adding or
 * moving a draw changes what every later click of a seed does.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>Seeded clicking without a plan. The host fails a test at the first logged error.</summary>
public sealed class RandomClickingTests
{
    /// <summary>
    /// One inner array per client, with the services in the order wanted. [Cutting, Cutting] covers
    /// a client who asks for the same service twice running.
    /// </summary>
    private static readonly ProcedureType[][] MapleStreetQueue =
    [
        [Washing, Cutting], [Coffee], [Shampoo, Drying], [Manicure, Coffee], [Drying], [Cutting, Cutting],
        [Shampoo], [Washing], [Coffee, Shampoo, Drying], [Cutting, Manicure],
    ];

    private static readonly ProcedureType[][] LaterSalonQueue =
        [[HairDyeing, Solarium], [Solarium], [HairDyeing, HairDyeing], [Solarium, HairDyeing], [HairDyeing]];

    public enum Place { MapleStreet, UpgradedMapleStreet, LaterSalon }

    /// <summary>
    /// Four seeds cover each mix of the two habits in the loop: 1 is frenzied with sensible spells,
    /// 2 slow without them, 3 frenzied without them, 4 slow with them. With three places and two
    /// groups that makes 24 cases.
    /// </summary>
    public static MatrixTheoryData<Place, ControlMethod, int> Levels =>
        new(Enum.GetValues<Place>(), [ControlMethod.A, ControlMethod.B], Enumerable.Range(1, 4));

    public static MatrixTheoryData<ControlMethod, int> Sittings =>
        new([ControlMethod.A, ControlMethod.B], Enumerable.Range(1, 3));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Clicking_in_the_salon_leaves_nobody_stuck_and_the_level_ends_once(Place place, ControlMethod group, int seed)
    {
        using var game = InLevel(place, group);
        var random = new Random(seed);
        // Subscribed before the first click. The loop stops at the first entry, and the assertion
        // after it looks for a second.
        var ends = Heard<LevelEndedMessage>();
        var sight = new SalonSight();

        // Patience restored without end would keep a client in the salon for ever.
        var (boostersEndAt, giveUpAt) = (Time.Now + 120, Time.Now + 400);

        while (ends.Count == 0)
        {
            Assert.True(Time.Now < giveUpAt, $"Stuck with {sight}");
            ClickInSalon(game, random);
            if (random.Next(60) == 0 && Time.Now < boostersEndAt)
                Broker.Publish(new ApplyBooster(ResourceDataProvider.BoosterResourceTypes[random.Next(2)]));

            // Chance alone rarely gets a client through several orders, so half of the seeds come to their senses now and then.
            if (seed % 4 < 2 && random.Next(4) == 0)
            {
                var until = Time.Now + 1.5;
                game.PlayUntil(() => Time.Now >= until);
            }

            // Odd seeds click in a frenzy, even ones slowly enough for clients to run out of patience.
            game.Run(random.NextSingle() * (seed % 2 == 1 ? 0.25f : 1.2f));
        }

        // Half a minute more gives a second end time to be published, and the administrator and
        // stations time to finish, before the state is judged.
        game.Run(30);
        Assert.Single(ends);
        Assert.True(game.Get<IQueueController>().IsFree());
        Assert.Equal(PlayerStatus.Idle, game.Get<IAdministratorDataProvider>().PlayerStatus.Value);
        Assert.All(sight.Stations, station => Assert.True(station.IsFree()));
        // The check works both ways: a hand shown for a default entry fails just as a hidden one
        // with something in it does.
        if (group == ControlMethod.A)
            Assert.All(Scene.FindAll<HandUI>(), hand => Assert.Equal(sight.Hands[hand.Index] != default, hand.Active));
    }

    [Theory]
    [MemberData(nameof(Sittings))]
    public void Clicking_any_button_never_covers_a_level_with_the_main_screen_nor_leads_to_a_dead_end(
        ControlMethod group, int seed)
    {
        var goals = new GoalsPlan { gold = 20, notLose = true, notDrop = group == ControlMethod.A };
        using var game = TestGame.InLevel([[Washing], [Shampoo]], goals, group);
        var random = new Random(seed);
        var events = Heard<FlowEvent>();
        List<string> trail = [];

        for (var clicks = 0; clicks < 400; clicks++)
        {
            // Set again before each click, so that levels won and lives lost do not add up over
            // the 400 clicks.
            game.Get<LevelDataProvider>().LevelId = Staging.EverythingOpen;
            game.Wallet[ResourceType.Lives] = 5;
            var isPlaying = game.IsLevelRunning && Time.Scale > 0;
            // During play 11 clicks in 12 go to the salon. With no level running, or with time
            // stopped, a button is pressed each time, since only a button can lead on from there.
            if (isPlaying && random.Next(12) > 0)
                ClickInSalon(game, random);
            else
                trail.Add(ClickAButton(game, random));
            game.Run(random.NextSingle() * (isPlaying ? 3 : 0.8f));

            var story = $"On {string.Join(", ", game.Shown)} after {string.Join(", ", trail.TakeLast(8))}";
            Assert.False(game.IsLevelRunning && game.IsShown(ScreenId.Main), story);
            // Stopped time with nothing but the HUD on show would be a dead end: no screen would
            // be there to start it again.
            Assert.True(Time.Scale > 0 || game.Shown.Any(screen => screen != ScreenId.Hud), story);
            Assert.True(game.Shown.Any(), story);
        }

        // Events are cut down to starts and ends, the rest dropping out as null. "End End" then
        // means that a level ended twice with no start in between, whatever else was published.
        Assert.DoesNotMatch("End End", string.Join(' ', events.Select(Milestone).OfType<string>()));
        game.ReturnToMain();
    }

    private static string? Milestone(FlowEvent flowEvent) => flowEvent switch
    {
        FlowEvent.StartLevel => "Start",
        FlowEvent.LevelWon or FlowEvent.LevelFailed => "End",
        _ => null,
    };

    // Without goals nothing interrupts the level.
    private static TestGame InLevel(Place place, ControlMethod group)
    {
        if (place == Place.LaterSalon)
            return TestSalon.InLevel(LaterSalonQueue, group, new GoalsPlan());

        var game = new TestGame();
        return game.StartLevel(
            MapleStreetQueue,
            new GoalsPlan(),
            group,
            place == Place.UpgradedMapleStreet ? _ => game.Upgrade() : null);
    }

    private static void ClickInSalon(TestGame game, Random random)
    {
        Component[] things = [.. Scene.FindAll<Component>().Where(thing => thing.IsRunning && IsPartOfTheSalon(thing))];
        var foot = things[random.Next(things.Length)].Node.Position;
        // The point lies up to half a unit to either side of the foot and up to 1.5 above it, so
        // it may miss the chosen thing or hit a neighbour.
        var point = foot + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() * 1.5f);
        // A null result, with nothing under the point, still counts as a click. Only a target
        // without any salon component, such as a menu button, is passed over.
        if (Pointer.PressTargetAt(point)?.Components.Any(IsPartOfTheSalon) != false)
            game.Click(point);
    }

    /// <returns>What was clicked.</returns>
    private static string ClickAButton(TestGame game, Random random)
    {
        var withinReach = Menus.ButtonsInReach();
        if (withinReach.Length == 0)
            return "nothing";

        var button = withinReach[random.Next(withinReach.Length)];
        // Put together before the click, which may change the screens on show.
        var name = $"{game.Shown.LastOrDefault()}/{button.Node.Name}";
        game.Click(button.RectNode.WorldCenter);
        return name;
    }

    /// <summary>
    /// Serves both to choose what to aim at and to vet what the press would hit, so a kind left out
    /// here is not aimed at and also stops clicks that would land on it.
    /// </summary>
    private static bool IsPartOfTheSalon(Component thing) =>
        thing is ClientView or Procedure or ProductionMachineBase or NavigationItem
            or RadialProgressBar or SelectionCircleItem or HandUI;
}
