/*
 * Starts the game on a save whose values point outside the content, and checks both what the
 * player sees and what is logged.
 */
namespace VelvetChair.Game.Tests;

public sealed class ForeignSaveTests
{
    [Fact]
    public void A_save_with_values_beyond_the_content_starts_on_the_nearest_valid_ones_and_logs_each()
    {
        var machine = new HeadlessMachine();
        machine.Preferences.SetString(StorageSynqProvider.PreferenceKey, """
            {
              "intValues": {
                "T_user_data_int_LaunchCount_": 4, "T__location_id_": 77, "T__loc_0_level_id_": 11, "T__maple.sofa.look_": 88,
                "T_resource_count_GoldResource_": 4321, "T_resource_count_Lives_": 2
              },
              "stringValues": { "_current.language_": "Elvish", "_last_life_resurrection_time_": "teatime" }
            }
            """);

        using var game = TestGame.AtMain(machine: machine);
        game.Reach("Play");

        // Location 77 gives way to location 0, whose level id 11 is shown as 12; the valid gold
        // count of 4321 is kept.
        Assert.Superset(new HashSet<string> { "Play", "12", "4,321" }, game.Texts.ToHashSet());
        // Each replaced value must appear in some log entry, so that a odd save can be traced.
        Assert.All(
            ["77", "88", "Elvish", "teatime"],
            value => Assert.Contains(game.Logged, entry => entry.Text.Contains(value, StringComparison.Ordinal)));
    }
}
