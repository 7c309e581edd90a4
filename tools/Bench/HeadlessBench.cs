/*
 * Plays the largest crowd in a headless game round after round, leaving the salon after each, and
 * puts on a scorecard how long leaving takes and how fast game time runs against the clock. Both
 * measurements go through TimeReload, which ends on the reloaded location, so that the next round
 * can fill the salon again.
 */
using System.Diagnostics;

namespace VelvetChair.Tools;

/// <summary>Measures the game with nothing drawn.</summary>
internal static class HeadlessBench
{
    private const int Reloads = 10;
    private const int Levels = 10;

    public static void Reload(Scorecard card)
    {
        using var game = new GameDriver();
        var salon = FullSalon.Open(game);
        List<double> times = [];
        while (times.Count < Reloads)
        {
            salon.Fill();
            salon.Play();
            times.Add(TimeReload(game));
        }

        card.Heading($"Leaving a full salon, {Reloads} times");
        card.AtMost(100, "reload of the location, the slowest", times.Max(), "ms");
        card.Note("reload of the location, median", times.Percentile(50), "ms");
    }

    public static void Speed(Scorecard card)
    {
        using var game = new GameDriver();
        var salon = FullSalon.Open(game);
        // Both clocks start once the salon is open, so launching the game is not counted.
        var (clock, start) = (Stopwatch.StartNew(), Time.UnscaledNow);
        for (var level = 0; level < Levels; level++)
        {
            salon.Fill();
            salon.Play();
            TimeReload(game);
        }

        card.Heading($"Headless play of {Levels} full salons, with the simulated player and the reloads");
        card.AtLeast(100, "speed against real time", (Time.UnscaledNow - start) / clock.Elapsed.TotalSeconds, "times");
    }

    private static double TimeReload(GameDriver game)
    {
        var (left, clock) = (Scene.Loaded[^1], Stopwatch.StartNew());
        Broker.Publish(FlowEvent.Exit);
        // The reload is over when the last loaded scene is a different one with the same name; a
        // scene of another name in between does not end the wait.
        game.RunUntil(() => Scene.Loaded[^1] != left && Scene.Loaded[^1].Name == left.Name);
        var time = clock.Elapsed.TotalMilliseconds;
        game.Run(1);
        return time;
    }
}
