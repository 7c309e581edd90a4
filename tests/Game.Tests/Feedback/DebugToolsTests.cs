/*
 * Drives the debug tools of a headless game through their buttons and checks the effect on the
 * wallet, levels, preferences and screens. Most tests launch on a machine marked as a debug build,
 * since without that mark neither the menu nor the error log exists. Button names passed to Press
 * are followed in order, so each list of names is a path through the menu's folders and depends on
 * where the previous one ended.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>The cheat menu, debug screen and error log, worked with the mouse.</summary>
public sealed class DebugToolsTests
{
    /// <summary>
    /// Builds a new machine on each read, so no test sees preferences left by another.
    /// </summary>
    private static HeadlessMachine DebugBuild => new() { Device = { IsDebugBuild = true } };

    [Fact]
    public void Any_other_build_has_no_corner_button_and_ignores_a_request_for_the_menu()
    {
        using var game = TestGame.AtMain();

        // Asks for the menu by message, because there is no button to press; the step gives the
        // request time to take effect.
        Broker.Publish(new ShowScreenMessage(ScreenId.CheatMenu));
        game.Step();

        Assert.False(game.IsShown(ScreenId.CheatMenu));
        Assert.Null(game.FindButton("Cheats"));
        Assert.Empty(Scene.FindAll<ExeptionsLogger>());
    }

    [Fact]
    public void Folders_lead_to_an_entry_and_the_menu_reopens_where_it_was_left()
    {
        using var game = TestGame.AtMain(machine: DebugBuild);
        var coins = game.Coins;

        // The second Cheats closes the menu and the third opens it, still in the GoldResource
        // folder, so the last entry is found without walking there again. The sum is 100 - 10 =
        // 90.
        game.Press("Cheats", "Resources", "GoldResource", "Add 100 GoldResource", "Cheats", "Cheats", "Add -10 GoldResource");
        Assert.Equal(coins + 90, game.Coins);

        // Two steps back lead from GoldResource through Resources to the top.
        game.Press("back", "back", "Tutorial", "Disable");
        Assert.Equal(1, Preferences.GetInt("skip_tutorial"));
        game.Press("Enable");
        Assert.Equal(0, Preferences.GetInt("skip_tutorial"));
        game.Press("back", "Debug screen", "Skip tutorial");
        Assert.Equal(1, Preferences.GetInt("skip_tutorial"));
    }

    [Fact]
    public void A_location_starts_over_and_its_levels_are_listed_anew()
    {
        using var game = TestGame.AtMain(machine: DebugBuild);
        var levels = game.Get<LevelDataProvider>();

        game.Press("Cheats", "Levels", "Levels 4");
        Assert.Equal(4, levels.LevelId);
        game.Press("back", "Locations", "0", "Location 0");
        Assert.Equal(0, levels.LevelId);

        game.Step();
        // Starting the location over rebuilds the entries, so there must be one active Levels
        // folder, and it must come last; a leftover from the old list would make Single fail.
        var entries = Scene.FindAll<CheatMenuScreen>().Single().scrollView.Content.Children.Where(entry => entry.Active).ToList();
        Assert.Equal(entries[^1], Assert.Single(entries, entry => entry.Name == "Levels"));
        game.Press("Levels", "Levels 2");
        Assert.Equal(2, levels.LevelId);
    }

    [Fact]
    public void Win_passes_a_level_short_of_gold_and_its_next_play_counts_gold_once()
    {
        using var game = new TestGame(DebugBuild).StartLevel([[Washing]], new() { gold = 500 }, ControlMethod.B);
        var levels = game.Get<LevelDataProvider>();
        // The goal object is kept, since the replay below counts on this same instance.
        var goal = levels.GetCurrentLevelSettings().Goals.OfType<GoldResourceGoal>().Single();

        game.Press("Cheats", "Win");
        Assert.Equal([ScreenId.Hud, ScreenId.Win, ScreenId.CheatMenu], game.Shown);
        Assert.Null(game.FindButton("Win"));

        game.Press("Close");
        // Winning moved on to the next level, so this goes back to replay the one just passed.
        levels.LevelId--;
        Broker.Publish(FlowEvent.Exit);
        game.Run(1);
        game.OpenDoors();
        game.PlayLevel();
        // One wash is paid for once. If the first play had left its goal listening, the count
        // would be twice the price.
        Assert.Equal(game.Price(Washing), goal.currentCount);
    }

    [Fact]
    public void Lose_fails_the_goals()
    {
        using var game = new TestGame(DebugBuild).StartLevel([[Washing]], NotLose, ControlMethod.B);

        game.Press("Cheats", "Lose");

        Assert.Equal([ScreenId.Hud, ScreenId.ReviveGoals, ScreenId.CheatMenu], game.Shown);
    }

    /// <summary>
    /// Clearing leaves level 0 for the next launch, but a coin added afterwards makes the game save
    /// again, and level 3 comes back with it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cleared_preferences_give_a_fresh_start_unless_the_save_changes_first(bool changes)
    {
        using var first = TestGame.AtMain(game => game.Get<LevelDataProvider>().LevelId = 3, DebugBuild);

        first.Press("Cheats", "Clear Prefs");
        if (changes)
            first.Wallet[ResourceType.GoldResource]++;

        using var second = first.Relaunch();
        Assert.Equal(changes ? 3 : 0, second.Get<LevelDataProvider>().LevelId);
    }

    [Fact]
    public void The_log_keeps_the_last_ten_errors_while_hidden_and_shows_the_trace_of_one()
    {
        using var game = TestGame.AtMain(machine: DebugBuild);
        var logger = Scene.FindAll<ExeptionsLogger>().Single();
        for (var i = 0; i < 12; i++)
            Log.Error($"Error {i}");
        Log.Warning("A warning");
        game.TakeErrors();
        Assert.DoesNotContain("Error 11", game.Texts);

        game.Press("Cheats");
        var rows = logger.parent.GetAllInChildren<ExeptionLog>().ToList();
        // Twelve errors, 0 to 11, leave the last ten, 2 to 11, oldest first; the warning gets no
        // row.
        Assert.Equal(Enumerable.Range(2, 10).Select(i => $"Error {i}"), rows.Select(row => row.text.Text));

        game.Click(rows[^1].RectNode.WorldCenter);
        // The errors were logged from this class, so its name has to be in the trace.
        Assert.Contains(game.Texts, text => text.Contains(nameof(DebugToolsTests), StringComparison.Ordinal));
        game.Press("Close", "Cheats");
        Assert.False(logger.stacktraceParent.Active);
    }
}
