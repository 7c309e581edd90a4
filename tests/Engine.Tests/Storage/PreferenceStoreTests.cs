/*
 * Checks that preferences survive relaunches, power cuts, damaged or unreadable files and failed
 * writes. A launch is a new store over the same folder, so what it reads is what earlier stores
 * saved. Saves come from the fake clock moving on or from the store being disposed. Most tests use
 * a folder in memory that can stop after a number of steps, and one uses a real disk. Problems are
 * collected in the store and taken out through Faults.
 */
using Microsoft.Extensions.Time.Testing;

namespace VelvetChair.Engine.Tests;

public sealed class PreferenceStoreTests
{
    private const string Main = "preferences.json";
    private const string Copy = "preferences.previous.json";

    private readonly FakeTimeProvider _clock = new();
    /// <summary>
    /// Not readonly, because some tests replace it with one already filled. Launch must then be
    /// called after the replacement.
    /// </summary>
    private FaultyFolder _folder = new();

    [Fact]
    public void Values_survive_a_relaunch_on_a_real_disk()
    {
        var home = Directory.CreateTempSubdirectory();
        try
        {
            // The folder does not exist yet, so the store has to cope with a first start and
            // create it by the time it saves.
            var folder = new DataFolder(Path.Combine(home.FullName, "not yet made"));
            using (var store = new PreferenceStore(folder, _clock))
            {
                store.SetInt("coins", -7);
                store.SetString("name", "Мира \"M\"\n");
            }

            using var relaunched = new PreferenceStore(folder, _clock);
            Assert.Equal((-7, "Мира \"M\"\n"), (relaunched.GetInt("coins"), relaunched.GetString("name")));
            // Reading a text as a number, or a number as a text, gives the default and reports no
            // fault.
            Assert.Equal((0, "", false), (relaunched.GetInt("name"), relaunched.GetString("coins"), relaunched.HasKey("other")));
            Assert.Empty(Faults(relaunched));
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_change_is_saved_later_but_within_a_second_however_many_follow()
    {
        var store = Launch();
        for (var tenth = 1; tenth <= 30; tenth++)
        {
            store.SetInt("coins", tenth);
            // Nothing has been saved at the first change, so 0 is read. At the tenth, 0.9 seconds
            // after the first, at least the value 1 must be there. The newest value is never there
            // yet, as saving is put off.
            Assert.InRange(Launch().GetInt("coins"), tenth - 9, tenth - 1);
            _clock.Advance(TimeSpan.FromSeconds(0.1));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_power_cut_at_any_point_leaves_the_old_values_or_the_new_ones_once_they_were_saved(bool afterRecovery)
    {
        // Each round lets the save go one step further before the disk stops. Writing takes a step
        // for every byte, so the cuts fall inside files as well as around renames and flushes.
        for (var steps = 0; ; steps++)
        {
            // After recovery the main file is damaged and the copy is the only good one, so the
            // save must not endanger it before the new file is secure.
            _folder = new FaultyFolder { [Copy] = """{"coins":1}""", [Main] = afterRecovery ? "{" : """{"coins":1}""" };
            var store = Launch();
            store.SetInt("coins", 2);
            _folder.StepsLeft = steps;
            store.Dispose();
            // A save that used up exactly its last step counts as unfinished here. That does no
            // harm, since the check below then accepts 1 or 2.
            var finished = _folder.StepsLeft > 0;
            _folder.CutPower();

            var relaunched = Launch();
            Assert.InRange(relaunched.GetInt("coins"), finished ? 2 : 1, 2);
            Assert.Empty(Faults(relaunched));
            if (finished)
                break;
        }
    }

    /// <summary>
    /// The last two are valid JSON but still count as damage, because the top level is not an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"coins":2""")]
    [InlineData("[2]")]
    [InlineData("\"coins\"")]
    public void A_damaged_file_is_kept_aside_and_the_good_copy_is_used(string damage)
    {
        SaveCoins(1);
        // The second save moves the first to the copy, so the copy holds 1 and the main file 2.
        SaveCoins(2);
        // The first name for damaged files is taken, so the store must choose the next and leave
        // the earlier one alone.
        _folder["preferences.damaged-1.json"] = "earlier damage";
        _folder[Main] = damage;

        var store = Launch();

        Assert.Equal(1, store.GetInt("coins"));
        Assert.Contains("preferences.damaged-2.json", Assert.Single(Faults(store)).Text);
        Assert.Equal(("earlier damage", damage), (_folder["preferences.damaged-1.json"], _folder["preferences.damaged-2.json"]));
    }

    /// <summary>
    /// The last number is whole but above 2147483647, the largest int, so it is left out like the
    /// other kinds.
    /// </summary>
    [Theory]
    [InlineData("[2]")]
    [InlineData("2.5")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("""{"x":1}""")]
    [InlineData("12345678901")]
    public void An_entry_of_another_kind_alone_is_left_out_with_a_warning(string odd)
    {
        SaveCoins(1);
        _folder[Main] = $$"""{"coins":2,"player_control_method":{{odd}},"name":"Mira"}""";

        var store = Launch();

        // Coins are 2 and not the 1 of the copy, so one odd entry does not condemn the whole file.
        Assert.Equal((2, "Mira", false), (store.GetInt("coins"), store.GetString("name"), store.HasKey("player_control_method")));
        Assert.Equal(odd, store.GetNonText("player_control_method"));
        var warning = Assert.Single(Faults(store));
        Assert.Equal((LogType.Warning, true), (warning.Type, warning.Text.Contains("player_control_method")));
        store.SetInt("coins", 3);
        store.Dispose();
        Assert.Equal(3, Launch().GetInt("coins"));
        Assert.DoesNotContain("player_control_method", _folder[Main]);
    }

    /// <summary>
    /// If the main file is unreadable, or is damaged while the copy is unreadable, later saves
    /// leave no trace and 2 comes back. If the main file is good and the copy unreadable, saving
    /// goes on in the main file and reaches 4.
    /// </summary>
    [Theory]
    [InlineData(Main, """{"coins":2}""", 2)]
    [InlineData(Copy, "{", 2)]
    [InlineData(Copy, """{"coins":2}""", 4)]
    public void A_file_that_cannot_be_read_is_never_overwritten(string unreadable, string main, int coinsAfterwards)
    {
        _folder = new FaultyFolder { [Copy] = """{"coins":2}""", [Main] = main, Unreadable = { unreadable } };

        Assert.NotEmpty(Faults(Launch()));
        SaveCoins(3);
        SaveCoins(4);
        _folder.Unreadable.Clear();

        Assert.Equal("""{"coins":2}""", _folder[unreadable]);
        Assert.Equal(coinsAfterwards, Launch().GetInt("coins"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        var store = Launch();
        _folder.StepsLeft = 0;
        store.SetInt("coins", 5);
        for (var second = 0; second < 3; second++)
            _clock.Advance(TimeSpan.FromSeconds(1));
        // Three seconds of failing attempts give one fault. Taking it also empties the store's
        // list.
        Assert.Single(Faults(store));

        _folder.StepsLeft = int.MaxValue;
        // No value is set again: the pending change must be written by the next attempt.
        _clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(5, Launch().GetInt("coins"));
    }

    private PreferenceStore Launch() => new(_folder, _clock);

    private void SaveCoins(int coins)
    {
        // Disposal writes the change, so the clock need not move.
        using var store = Launch();
        store.SetInt("coins", coins);
    }

    /// <summary>
    /// Takes the faults out as it goes, so a second call sees just those that came since.
    /// </summary>
    private static IEnumerable<LogEntry> Faults(PreferenceStore store)
    {
        while (store.TryTakeFault(out var fault))
            yield return fault;
    }
}
