/*
 * Plays four separate games on the same planned day to reach the screens before, during and after
 * a level. Before builds each game with its own goals and number of clients. StartAndPause and Win
 * go through the goals screen by taps and let a SalonPlayer serve the clients, while Lose and
 * LoseClient open the doors directly and serve nobody, so that the offers and the failure follow.
 */
using static VelvetChair.Game.Simulation.ProcedureType;

namespace VelvetChair.Tools;

/// <summary>The screens round a level: its goals, the HUD, the pause, both offers, the loss and the win.</summary>
internal sealed class LevelCycleGallery : IGallerySection
{
    /// <summary>A day with no story before it.</summary>
    private const int Day = 11;

    public void Shoot(Gallery gallery)
    {
        StartAndPause(gallery);
        Lose(gallery);
        LoseClient(gallery);
        Win(gallery);
    }

    private static void StartAndPause(Gallery gallery)
    {
        using var game = Before(gallery, new GoalsPlan { gold = 300, notLose = true, notDrop = true, seconds = 150 }, clients: 8);
        game.Tap("Play");
        gallery.Shot(game, "goals");
        game.Tap("Start");
        gallery.Shot(game, "goals-announced", afterSeconds: 1);
        gallery.Shot(game, "goals-flying", afterSeconds: 0.85f);
        game.RunUntil(() => game.IsShown(ScreenId.Hud));
        // The end is fixed before play starts; serving goes on until Time.Now has moved 25
        // further, so the HUD is pictured in mid-level.
        var end = Time.Now + 25;
        new SalonPlayer(game).PlayUntil(() => Time.Now > end);
        gallery.ShotInEveryShape(game, "hud");
        game.Tap("Pause");
        gallery.Shot(game, "pause");
        game.Tap("Restart");
        gallery.Shot(game, "confirm-restart");
        game.Tap("Cancel");
        game.Tap("Exit");
        gallery.Shot(game, "confirm-exit");
    }

    private static void Lose(Gallery gallery)
    {
        using var game = Before(gallery, new GoalsPlan { gold = 300, notLose = true }, clients: 2);
        // Put in before the doors open, so that the diamonds are there when Buy is tapped.
        game.Get<ResourceDataProvider>()[ResourceType.DiamondResource] = 40;
        game.OpenDoors();
        game.RunUntil(() => game.IsShown(ScreenId.ReviveGoals));
        gallery.Shot(game, "offer-goals");
        // Each Buy can lead to another goals offer or to the one for clients being over. The loop
        // buys again on the first and ends on the second, which is then declined to fail the
        // level.
        while (!game.IsShown(ScreenId.ClientsAreOver))
        {
            // An offer takes no answer in its first moment.
            game.Run(0.6f);
            game.Tap("Buy");
            game.RunUntil(() => game.IsShown(ScreenId.ReviveGoals) || game.IsShown(ScreenId.ClientsAreOver));
        }
        gallery.Shot(game, "offer-clients");
        game.Tap("Close");
        gallery.Shot(game, "failed", afterSeconds: 2);
    }

    private static void LoseClient(Gallery gallery)
    {
        using var game = Before(gallery, new GoalsPlan { gold = 10, notLose = true }, clients: 1);
        game.OpenDoors();
        game.RunUntil(() => game.IsShown(ScreenId.ReviveGoals));
        // Declines the offer at once, where Lose buys, so the lost client itself fails the level.
        game.Tap("Close");
        gallery.Shot(game, "failed-client", afterSeconds: 2);
    }

    private static void Win(Gallery gallery)
    {
        using var game = Before(gallery, new GoalsPlan { gold = 10 }, clients: 3);
        game.Tap("Play");
        gallery.Shot(game, "goals-one");
        game.Tap("Start");
        game.RunUntil(() => game.IsShown(ScreenId.Hud));
        new SalonPlayer(game).PlayLevel();
        gallery.ShotInEveryShape(game, "win", afterSeconds: 2.5f);
        game.Tap("Double");
        gallery.Shot(game, "win-doubled", afterSeconds: 8);
    }

    /// <summary>
    /// Client i arrives at i * 5 and wants one service, even ones Washing and odd ones Cutting.
    /// Three clients thus come at 0, 5 and 10 for Washing, Cutting and Washing.
    /// </summary>
    private static GameDriver Before(Gallery gallery, GoalsPlan goals, int clients) => gallery.AtMain(game => game.PlanLevel(Day, new LevelPlan
    {
        goals = goals,
        doubleReward = true,
        clients = [.. Enumerable.Range(0, clients).Select(i => new ClientPlan { at = i * 5, wants = [i % 2 == 0 ? Washing : Cutting] })],
    }));
}
