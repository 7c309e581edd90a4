using static VelvetChair.Game.Simulation.ProcedureType;

namespace VelvetChair.Tools;

/// <summary>The salon at work: each look of its equipment, each service, and everything that answers the player's clicks.</summary>
internal sealed class LevelGallery : IGallerySection
{
    private static readonly ProcedureType[] Services = [Washing, Cutting, Drying, Manicure, Coffee, Shampoo];

    public void Shoot(Gallery gallery)
    {
        // The room has no words in it, and the HUD has pictures of its own.
        if (gallery.Language != DeviceLanguage.English)
            return;

        Looks(gallery);
        EachService(gallery);
        Crowd(gallery);
        Choosing(gallery);
        Fetching(gallery);
    }

    private static void Looks(Gallery gallery)
    {
        using (var firstDay = InLevel(gallery, [[Washing]], level: 0, upgradesLeft: 3))
            gallery.Shot(firstDay, "salon-first-day", afterSeconds: 4);
        for (var look = 0; look < 3; look++)
        {
            using var game = InLevel(gallery, [[Washing]], upgradesLeft: 2 - look);
            gallery.Shot(game, $"salon-look-{look}", afterSeconds: 4);
        }
    }

    private static void EachService(Gallery gallery)
    {
        using var game = InLevel(gallery, [.. Services.Select(service => new[] { service })], apart: 8);
        var (player, sight) = (new SalonPlayer(game), new SalonSight());
        foreach (var service in Services)
        {
            player.PlayUntil(() => sight.Stations.Any(station =>
                station.ActiveProcedureData is { Status.Value: ProcedureStatus.Busy, StepProgress.Value: > 0.4f } data && data.ProcedureType == service));
            gallery.Shot(game, $"salon-{service}".ToLowerInvariant(), afterSeconds: service == Drying ? 1.5f : 0);
        }

        player.PlayUntil(() => Scene.FindAll<CoinsToCounterEffect>().Any(coins => coins.IsRunning && coins.trail.IsEmitting));
        gallery.Shot(game, "salon-coins", afterSeconds: 0.6f);
    }

    private static void Crowd(Gallery gallery)
    {
        using var game = InLevel(gallery, Rush(), apart: 2, upgradesLeft: 0);
        var end = Time.UnscaledNow + 26;
        new SalonPlayer(game).PlayUntil(() => Time.UnscaledNow > end);
        gallery.Shot(game, "salon-busy", afterSeconds: 0);
        gallery.Shot(game, "salon-busy-4x3", afterSeconds: 0, width: 1440);
        gallery.Shot(game, "salon-busy-21x9", afterSeconds: 0, width: 2520);
    }

    private static void Choosing(Gallery gallery)
    {
        using var game = InLevel(gallery, [[Shampoo], [Cutting], [Drying], [Manicure], [Coffee], [Washing]], apart: 2);
        var sight = new SalonSight();
        game.Run(15);
        Press(game, sight.Clients.First().View.SceneObject);
        gallery.Shot(game, "salon-selected");
        Press(game, sight.Stations.First(station => station.type == Washing).Node);
        gallery.Shot(game, "salon-circle");
        Press(game, sight.Stations.First(station => station.type == Drying).Node);
        gallery.Shot(game, "salon-refusal", afterSeconds: 0.4f);
        game.RunUntil(() => Scene.FindAll<AngryCloudEffect>().Any(cloud => cloud.IsRunning));
        gallery.Shot(game, "salon-angry", afterSeconds: 0.8f);
    }

    private static void Fetching(Gallery gallery)
    {
        using var game = InLevel(gallery, [[Washing], [Washing], [Coffee], [Shampoo]], apart: 1, group: ControlMethod.A);
        var (player, sight) = (new SalonPlayer(game), new SalonSight());
        player.PlayUntil(() => Scene.FindAll<QueueItemView>().Count(pin => pin.IsRunning) >= 2);
        gallery.Shot(game, "salon-tasks", afterSeconds: 0.4f);
        player.PlayUntil(() => Scene.FindAll<HandUI>().Any(hand => hand.Active));
        gallery.Shot(game, "salon-hands");
    }

    private static ProcedureType[][] Rush() =>
        [.. Enumerable.Range(0, 20).Select(i => new[] { Services[i % Services.Length], Services[(i + 1) % Services.Length] }[..(1 + i % 2)])];

    private static void Press(GameDriver game, Node target) => game.Click(Aim.At(target)!.Value);

    private static GameDriver InLevel(
        Gallery gallery,
        ProcedureType[][] orders,
        int apart = 0,
        int level = Staging.EverythingOpen,
        int upgradesLeft = 1,
        ControlMethod group = ControlMethod.B)
    {
        var game = new GameDriver(gallery.Machine());
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        game.RunToMain(_ =>
        {
            var clients = orders.Select((wants, i) => new ClientPlan { at = i * apart, wants = wants });
            game.PlanLevel(level, new LevelPlan { goals = new GoalsPlan { gold = 300, seconds = 180 }, clients = [.. clients] });
            game.Upgrade(upgradesLeft);
        });
        game.OpenDoors();
        return game;
    }
}
