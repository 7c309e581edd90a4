/*
 * Stages levels with chosen orders, upgrades and control method, and photographs the salon at the
 * moments that matter. InLevel builds every game here and returns it with the doors open; the
 * calling method disposes of it. Looks and EachService run for each entry in Salons, and the
 * remaining methods each stage one situation. Some let a SalonPlayer serve clients until a
 * condition holds, while Choosing and Colours press things themselves, finding clients and
 * stations through SalonSight.
 */
using static VelvetChair.Game.Simulation.ProcedureType;

namespace VelvetChair.Tools;

/// <summary>The salons at work: each look of their equipment, each service, and everything that answers the player's clicks.</summary>
internal sealed class LevelGallery : IGallerySection
{
    /// <summary>
    /// The order matters: clients arrive in it, EachService waits for the services in it, and Rush
    /// cycles through it.
    /// </summary>
    private static readonly ProcedureType[] Services = [Washing, Cutting, Drying, Manicure, Coffee, Shampoo];

    /// <summary>
    /// Positions count: InLevel falls back on the first entry, and Colours takes the third as the
    /// studio.
    /// </summary>
    private static readonly Salon[] Salons =
    [
        new("salon", 0, Staging.EverythingOpen, Services, Drying),
        new("spa", 1, Staging.EverythingOpenAtTheSpa, [Massage, Makeup, Fishes, TowelWashing, Piling, Solarium], Solarium),
        new("studio", 2, Staging.EverythingOpenAtTheStudio, [HairDyeingNoColor, Plaiting, HairDyeing, CuttingRed, CuttingBlue, ColoredManicure, Tatoo]),
    ];

    public void Shoot(Gallery gallery)
    {
        // The room has no words in it, and the HUD has pictures of its own.
        if (gallery.Language != DeviceLanguage.English)
            return;

        foreach (var salon in Salons)
        {
            Looks(gallery, salon);
            EachService(gallery, salon);
        }

        Crowd(gallery);
        Choosing(gallery);
        Fetching(gallery);
        Colours(gallery);
    }

    private static void Looks(Gallery gallery, Salon salon)
    {
        ProcedureType[][] first = [[salon.Services[0]]];
        using (var firstDay = InLevel(gallery, first, level: 0, upgradesLeft: 3, salon: salon))
            gallery.Shot(firstDay, $"{salon.Name}-first-day", afterSeconds: 4);
        // Upgrades left run 2, 1, 0 as the look goes 0, 1, 2. The level is left out, so InLevel
        // uses the salon's EverythingOpen, unlike the first day's level 0.
        for (var look = 0; look < 3; look++)
        {
            using var game = InLevel(gallery, first, upgradesLeft: 2 - look, salon: salon);
            gallery.Shot(game, $"{salon.Name}-look-{look}", afterSeconds: 4);
        }
    }

    private static void EachService(Gallery gallery, Salon salon)
    {
        // One client per service, 8 apart, so the third is due at 16.
        using var game = InLevel(gallery, [.. salon.Services.Select(service => new[] { service })], apart: 8, salon: salon);
        var (player, sight) = (new SalonPlayer(game), new SalonSight());
        foreach (var service in salon.Services)
        {
            // Waits for a station busy with this very service and more than 0.4 through its step.
            // Each service is ordered once, so one that passes while another is awaited would not
            // come round again.
            player.PlayUntil(() => sight.Stations.Any(station =>
                station.ActiveProcedureData is { Status.Value: ProcedureStatus.Busy, StepProgress.Value: > 0.4f } data && data.ProcedureType == service));
            // The spoilable service runs on for 1.5 seconds before its picture. A salon with none
            // has null here, which equals no service.
            gallery.Shot(game, $"{salon.Name}-{service}".ToLowerInvariant(), afterSeconds: service == salon.Spoilable ? 1.5f : 0);
        }

        player.PlayUntil(() => Scene.FindAll<CoinsToCounterEffect>().Any(coins => coins.IsRunning && coins.trail.IsEmitting));
        gallery.Shot(game, $"{salon.Name}-coins", afterSeconds: 0.6f);
    }

    private static void Crowd(Gallery gallery)
    {
        using var game = InLevel(gallery, Rush(), apart: 2, upgradesLeft: 0);
        // Measured on the unscaled clock, so a change in the game's time scale does not alter how
        // long the rush is played.
        var end = Time.UnscaledNow + 26;
        new SalonPlayer(game).PlayUntil(() => Time.UnscaledNow > end);
        // No waiting between these three, so they show nearly the same moment; only the step that
        // Inspect takes separates them.
        gallery.Shot(game, "salon-busy", afterSeconds: 0);
        gallery.Shot(game, "salon-busy-4x3", afterSeconds: 0, width: 1440);
        gallery.Shot(game, "salon-busy-21x9", afterSeconds: 0, width: 2520);
    }

    private static void Choosing(Gallery gallery)
    {
        using var game = InLevel(gallery, [[Shampoo], [Cutting], [Drying], [Manicure], [Coffee], [Washing]], apart: 2);
        var sight = new SalonSight();
        // The sixth client is due at 10, so by now all of them have had time to arrive.
        game.Run(15);
        // The presses build on each other: a client is selected first, then the stations answer
        // for that client.
        Press(game, sight.Clients.First().View.SceneObject);
        gallery.Shot(game, "salon-selected");
        Press(game, sight.Stations.First(station => station.type == Washing).Node);
        gallery.Shot(game, "salon-circle");
        Press(game, sight.Stations.First(station => station.type == Drying).Node);
        gallery.Shot(game, "salon-refusal", afterSeconds: 0.4f);
        // Nobody is served in this game, so waiting is enough to bring the anger.
        game.RunUntil(() => Scene.FindAll<AngryCloudEffect>().Any(cloud => cloud.IsRunning));
        gallery.Shot(game, "salon-angry", afterSeconds: 0.8f);
    }

    private static void Fetching(Gallery gallery)
    {
        // Group A is asked for explicitly, since InLevel defaults to B.
        using var game = InLevel(gallery, [[Washing], [Washing], [Coffee], [Shampoo]], apart: 1, group: ControlMethod.A);
        var (player, sight) = (new SalonPlayer(game), new SalonSight());
        player.PlayUntil(() => Scene.FindAll<QueueItemView>().Count(pin => pin.IsRunning) >= 2);
        gallery.Shot(game, "salon-tasks", afterSeconds: 0.4f);
        player.PlayUntil(() => Scene.FindAll<HandUI>().Any(hand => hand.Active));
        gallery.Shot(game, "salon-hands");
    }

    /// <summary>The studio's circles: a colour chosen at the chair, and in group A the paint that Mira takes from the bar.</summary>
    private static void Colours(Gallery gallery)
    {
        var studio = Salons[2];
        using (var game = InLevel(gallery, [[HairDyeing], [ColoredManicure]], apart: 2, salon: studio))
        {
            var sight = new SalonSight();
            // First below throws on an empty list, so a client must be waiting to order before
            // anything is pressed.
            game.RunUntil(() => sight.Clients.Any(client => client.Status.Value == Status.WaitingOrderHandling));
            Press(game, sight.Clients.First().View.SceneObject);
            Press(game, sight.Stations.First(station => station.type == HairDyeingNoColor).Node);
            gallery.Shot(game, "studio-colour-circle");
        }

        using (var game = InLevel(gallery, [[HairDyeing], [ColoredManicure]], apart: 2, group: ControlMethod.A, salon: studio))
        {
            game.Run(2);
            // The machine is found by its node name, so renaming PaintBar makes First throw.
            Press(game, Scene.FindAll<MultipleProductionMachine>().First(machine => machine.Node.Name == "PaintBar").Node);
            gallery.Shot(game, "studio-paint-circle");
        }
    }

    /// <summary>
    /// Twenty clients, where even ones want one service and odd ones two neighbours in Services.
    /// Client 0 wants Washing, client 1 Cutting and Drying, and client 5 wraps round to Shampoo and
    /// Washing.
    /// </summary>
    private static ProcedureType[][] Rush() =>
        [.. Enumerable.Range(0, 20).Select(i => new[] { Services[i % Services.Length], Services[(i + 1) % Services.Length] }[..(1 + i % 2)])];

    /// <summary>
    /// Value throws when Aim.At finds no point to click on the target.
    /// </summary>
    private static void Press(GameDriver game, Node target) => game.Click(Aim.At(target)!.Value);

    private static GameDriver InLevel(
        Gallery gallery,
        ProcedureType[][] orders,
        int apart = 0,
        int? level = null,
        int upgradesLeft = 1,
        ControlMethod group = ControlMethod.B,
        Salon? salon = null)
    {
        salon ??= Salons[0];
        var game = new GameDriver(gallery.Machine());
        // Written before RunToMain, so that the control method is already stored as the game goes
        // to its main screen.
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        game.RunToMain(_ =>
        {
            // Client i arrives at i * apart; with the default of 0 they all come at once.
            var clients = orders.Select((wants, i) => new ClientPlan { at = i * apart, wants = wants });
            var plan = new LevelPlan { goals = new GoalsPlan { gold = 300, seconds = 180 }, clients = [.. clients] };
            game.PlanLevel(level ?? salon.EverythingOpen, plan, salon.Location);
            game.Upgrade(upgradesLeft, salon.Location);
        });
        game.OpenDoors();
        return game;
    }

    /// <summary>A salon's pictures: its name in the files, its services in order of arrival, and the one that can be spoilt.</summary>
    private sealed record Salon(string Name, int Location, int EverythingOpen, ProcedureType[] Services, ProcedureType? Spoilable = null);
}
