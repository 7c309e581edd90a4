/*
 * Plays the real game headless and checks its sound in two ways: by name, through the loops now
 * playing and the one-shots gathered from a given moment, and by level, through the peak of the
 * recorded mix. Cues gathers only what is played after it is called, so where a test calls it
 * decides which sounds count. Tests that read the audio itself launch on a machine with speakers;
 * the others need only the names.
 */
using static VelvetChair.Game.Feedback.SoundEvents;
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Listening;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>What is heard while the real game is played.</summary>
public sealed class SoundTests
{
    private static readonly string Street = Ambient(0);

    [Fact]
    public void Loading_is_silent_but_for_the_music_and_the_street_is_heard_once_it_ends()
    {
        // The list is taken before the game runs, so the two unmute cues of the launch are caught
        // and anything else played during loading would show up beside them.
        using var game = new TestGame();
        var cues = Cues();

        game.RunUntil(() => Scene.FindAll<LoadingScene>().Any(loading => loading.loadingCompletedParent.Active));
        Assert.Equal([UnmuteSFX, UnmuteMusic], cues);
        Assert.Equal([MusicMetagame], Loops);

        Scene.FindAll<LoadingScene>().Single().Close();
        Assert.Equal([MusicMetagame, Street], Loops);
    }

    [Fact]
    public void A_dialogue_has_its_own_music_and_gives_the_levels_back()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose);
        Assert.Equal([MusicGrind, Street], Loops);

        // The level goes on beneath the dialogue, but its music and the street must both fall
        // silent and then return together.
        Broker.Publish(new ShowScreenMessage(ScreenId.Dialogue));
        Assert.Equal([MusicDialogue], Loops);

        Broker.Publish(new ShowScreenMessage(ScreenId.Dialogue, active: false));
        Assert.Equal([MusicGrind, Street], Loops);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_salon_plays_its_own_piece_in_its_levels_and_its_own_ambience(int location)
    {
        using var game = TestGame.AtMain(game => game.Get<LevelDataProvider>().LocationId = location);
        var pieces = game.Get<GameSettings>().locationSettings.Select(salon => salon.levelMusic).ToArray();
        // Without this, two salons sharing a piece would let the checks below pass for the wrong
        // salon.
        Assert.Equal(pieces.Length, pieces.Distinct().Count());

        game.EnterLevel();
        Assert.Equal([pieces[location], Ambient(location)], Loops);

        game.ReturnToMain();
        Assert.Equal([MusicMetagame, Ambient(location)], Loops);
        game.Run(1);
        // The change of salon is heard once the Exit event has brought the main screen back, so
        // both are needed before the next level.
        game.Get<LevelDataProvider>().LocationId = 0;
        Broker.Publish(FlowEvent.Exit);
        game.Run(1);
        game.EnterLevel();
        Assert.Equal([MusicGrind, Street], Loops);
    }

    /// <summary>
    /// Playing a level makes the salon's music held along with its ambience. Moving to salon 1 must
    /// let go of both, while the music of the main screen, common to all salons, stays.
    /// </summary>
    [Fact]
    public void Only_the_salon_at_hand_holds_its_music_and_ambience()
    {
        using var game = TestGame.AtMain(machine: new HeadlessMachine { HasSpeakers = true });
        var audio = Runtime.Current.Platform.Audio!;
        var spaMusic = game.Get<GameSettings>().locationSettings[1].levelMusic;
        game.EnterLevel();
        game.ReturnToMain();
        game.Run(1);
        Assert.True(audio.IsHeld(MusicGrind) && audio.IsHeld(Street));

        game.Get<LevelDataProvider>().LocationId = 1;
        Broker.Publish(FlowEvent.Exit);
        game.Run(1);
        Assert.False(audio.IsHeld(MusicGrind) || audio.IsHeld(Street));

        game.EnterLevel();
        Assert.Equal([spaMusic, Ambient(1)], Loops);
        Assert.True(audio.IsHeld(spaMusic) && audio.IsHeld(Ambient(1)) && audio.IsHeld(MusicMetagame));
    }

    [Fact]
    public void A_salons_music_is_made_once_the_goals_of_a_level_are_up_and_then_kept()
    {
        using var game = TestGame.AtMain(machine: new HeadlessMachine { HasSpeakers = true });
        var audio = Runtime.Current.Platform.Audio!;
        // Synthesis runs on another thread, so the test waits for it to end before asking what is
        // held.
        audio.SynthesiseInBackground(_ => { }).Join();
        Assert.True(audio.IsHeld(MusicMetagame) && audio.IsHeld(Street));
        Assert.False(audio.IsHeld(MusicGrind));

        Broker.Publish(new ShowScreenMessage(ScreenId.LevelGoals));
        game.Run(1);
        // Synthesis may be null when no work is under way, and then there is nothing to wait for.
        audio.Synthesis?.Join();
        Assert.True(audio.IsHeld(MusicGrind));

        // Sets the salon it is already in, which must not cost it the music just made.
        game.Get<LevelDataProvider>().LocationId = 0;
        Broker.Publish(FlowEvent.Exit);
        game.Run(1);
        audio.Synthesis?.Join();
        Assert.True(audio.IsHeld(MusicGrind));
    }

    [Fact]
    public void A_visit_is_heard_from_the_door_to_the_win_screen()
    {
        using var game = new TestGame();
        // Taken before the level starts, or the bell of the new customer would be missed.
        var cues = Cues();
        game.StartLevel([[Washing]], new() { gold = 1 }, ControlMethod.A);
        var client = game.Client(0);
        game.RunUntil(client, Status.WaitingOrderHandling);
        // The sex of the client is not fixed by the test, so the expected voice is worked out from
        // the client who came.
        var voice = client.View.Sex == Sex.Male ? "Man" : "Women";

        game.PlayUntil(client, Status.Busy);
        Assert.Contains(ShowerWork, Loops);
        game.PlayUntil(client, Status.WaitingPaying);
        Assert.DoesNotContain(ShowerWork, Loops);
        game.PlayLevel();
        game.Run(3);

        string[] expected =
        [
            NewCustomer, Says("Request"), CustomerSit, $"event:/Grind/CustomerClick{voice}", CustomerSend, CustomerSit,
            Request, Says("Finish"), Says("Request"), PaymentProcess, CustomerPaid, Says("Happy"),
            MoneyGain, LevelCompleteWindow, GoldAdd,
        ];
        // Other cues may lie between the expected ones; only their order is checked.
        AssertInOrder(expected, cues);

        // For a man, Says("Happy") gives event:/Grind/CustomerManHappy.
        string Says(string line) => $"event:/Grind/Customer{voice}{line}";
    }

    [Fact]
    public void A_voice_comes_from_where_its_client_is()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose);
        List<Vector2> heardAt = [];
        // Takes the outcry of either sex, so the test does not depend on who comes.
        Sounds.Played.Where(cue => cue.Path is CustomerManRed or CustomerWomenRed).Subscribe(cue => heardAt.Add(cue.Position));

        game.RunUntil(() => heardAt.Count > 0);

        Assert.Equal([game.Client(0).View.Position], heardAt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dryer_warns_twice_before_it_scorches_a_client(bool isForgotten)
    {
        using var game = TestGame.InLevel([[Drying]], new() { gold = 1 });
        var cues = Cues();
        var client = game.Client(0);
        game.PlayUntil(() => cues.Contains(DryReady));
        Assert.Contains(DryStart, Loops);
        var outcry = client.View.Sex == Sex.Male ? CustomerManDryAngry : CustomerWomenDryAngry;

        // Clients passed to PlayLevel are left unattended: with the client in the list the dryer
        // goes on to scorch, with an empty list it is seen to in time and neither the danger nor
        // the failure is heard.
        game.PlayLevel(isForgotten ? [client] : []);

        string[] expected = isForgotten ? [DryReady, DryDanger, DryFinish, DryFail, outcry] : [DryReady, DryFinish];
        // The filter keeps cues with Dry in their path, the angry outcry among them, and drops
        // those of the visit itself.
        Assert.Equal(expected, cues.Where(cue => cue.Contains("Dry", StringComparison.Ordinal)));
        Assert.DoesNotContain(DryStart, Loops);
    }

    /// <summary>
    /// The solarium shares the dryer's one-shots, and only its working loop is its own. Nobody
    /// fetches the client after the warning, so the whole row of alarms is heard.
    /// </summary>
    [Fact]
    public void A_solarium_left_on_warns_and_burns_as_the_dryer_does()
    {
        using var game = TestSalon.InLevel([[Solarium]], ControlMethod.B, new() { gold = 1 });
        var cues = Cues();
        var client = game.Client(0);
        game.Send(client, "Solarium");
        game.RunUntil(() => cues.Contains(DryReady));
        Assert.Contains(SolariumWork, Loops);
        var outcry = client.View.Sex == Sex.Male ? CustomerManDryAngry : CustomerWomenDryAngry;

        game.RunUntil(client, Status.Exited);

        Assert.Equal([DryReady, DryDanger, DryFinish, DryFail, outcry], cues.Where(cue => cue.Contains("Dry", StringComparison.Ordinal)));
        Assert.DoesNotContain(SolariumWork, Loops);
    }

    [Theory]
    [InlineData(FlowEvent.Exit)]
    [InlineData(FlowEvent.Restart)]
    [InlineData(FlowEvent.LevelFailed)]
    public void No_station_is_heard_after_its_level_nor_in_the_next(FlowEvent end)
    {
        using var game = TestGame.InLevel([[Washing]], NotLose);
        game.PlayUntil(() => Loops.Contains(ShowerWork));
        // Kept beyond its level so that it can be stirred in the next one.
        var oldBasin = game.Client(0).CurrentOrder.Procedure!;

        Broker.Publish(end);
        Assert.Equal([MusicMetagame, Street], Loops);

        Broker.Publish(FlowEvent.Exit);
        game.Run(1);
        game.OpenDoors();
        // Going to Paused first makes Busy a real change of status. A sound still tied to the old
        // basin would start the shower loop again here.
        oldBasin.Status.Value = ProcedureStatus.Paused;
        oldBasin.Status.Value = ProcedureStatus.Busy;
        Assert.Equal([MusicGrind, Street], Loops);
    }

    [Fact]
    public void A_dryer_left_running_by_a_lost_level_sounds_no_alarm_over_the_failed_screen()
    {
        using var game = TestGame.InLevel([[Drying]], NotLose);
        game.Send(game.Client(0), "Dryer");
        // Waits until the dryer can scorch, so that an alarm is due when the level is lost.
        game.RunUntil(() => Station("Dryer").ActiveProcedureData.IsBreakable);
        Broker.Publish(FlowEvent.ForceLevelFailRequest);
        game.Decline(ScreenId.ReviveGoals);
        // Taken after the revive offer is declined, so the sounds of failing are left out and an
        // empty list means no alarm.
        var cues = Cues();

        game.RunUntil(Station("Dryer").IsFree);

        Assert.Empty(cues);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hurrying_is_heard_only_with_the_speed_booster_and_not_after_the_level(bool isBoosted)
    {
        using var game = new TestGame(new HeadlessMachine { HasSpeakers = true })
            .StartLevel([[Washing]], NotLose, ControlMethod.A);
        // Music and street are switched off so that hurrying is the one sound left, and any peak
        // above 0 must come from it.
        Broker.Publish(new MusicStatusChangeRequest(enabled: false));
        Scene.FindAll<SoundsController>().Single().GetEmitter(Street)!.Enabled = false;
        var wallet = game.Wallet;
        // The booster is owned in both cases; only its being active differs.
        wallet[ResourceType.PlayerSpeedPreBooster] = 1;
        wallet.SetItemActive(ResourceType.PlayerSpeedPreBooster, isBoosted);
        var moves = Heard<AdminMovingStateChanged>();

        // Stops when the latest report says that the admin is moving, since hurrying can be heard
        // only then.
        game.PlayUntil(() => moves is [.., { isMoving: true }]);
        Assert.Equal(isBoosted, PeakOf(() => { }) > 0);

        Broker.Publish(FlowEvent.LevelFailed);
        Assert.Equal(0, PeakOf(() => { }));
    }

    /// <summary>
    /// The second parameter is the bus that should still sound after the tap: the music button
    /// leaves the effects, and the effects button leaves the music.
    /// </summary>
    [Theory]
    [InlineData(nameof(MusicButton), AudioBus.Effects)]
    [InlineData(nameof(SFXButton), AudioBus.Music)]
    public void A_switch_silences_its_own_bus_also_after_a_restart(string button, AudioBus left)
    {
        using var first = TestGame.AtMain(machine: new HeadlessMachine { HasSpeakers = true });
        Broker.Publish(new ShowScreenMessage(ScreenId.Settings));
        first.Run(0.5f);
        first.Tap(button);
        AssertOnlyOneBusSounds();

        using var second = first.Relaunch();
        AssertOnlyOneBusSounds();

        // Takes the other bus away for a moment, behind the switches' back.
        void AssertOnlyOneBusSounds()
        {
            // With effects left, the click makes the peak; with music left, the click is mute and
            // the music makes it. Once that bus is muted too, a peak of exactly 0 shows that the
            // tapped switch had silenced the other.
            Assert.True(PeakOf(() => Sounds.PlayOneShot(UIClick)) > 0.02f);
            Sounds.PlayOneShot(left == AudioBus.Music ? MuteMusic : MuteSFX);
            Assert.Equal(0, PeakOf(() => Sounds.PlayOneShot(UIClick)));
        }
    }

    [Fact]
    public void A_red_zone_vibrates_once_unless_that_was_switched_off_in_an_earlier_run()
    {
        using var first = TestGame.InLevel([[Washing]], NotLose);
        Broker.Publish(new VibrationStatusChangeRequest(enabled: true));
        first.RunUntil(first.Client(0), Status.Exited);
        Assert.Equal(1, first.Machine.Device.Vibrations);
        Broker.Publish(new VibrationStatusChangeRequest(enabled: false));
        // The second game runs on the same machine, so the first has to end before it starts.
        first.Dispose();

        using var second = new TestGame(first.Machine).StartLevel([[Washing]], NotLose, ControlMethod.B);
        second.RunUntil(second.Client(0), Status.Exited);
        // The device counts across both runs, so a total still at 1 means that the second run
        // added none.
        Assert.Equal(1, second.Machine.Device.Vibrations);
    }

    [Fact]
    public void The_content_check_finds_sounds_that_are_missing_silent_clipping_or_too_short()
    {
        // Starts from the shipped files without the one for DryFail, then replaces three more, so
        // each sound has one distinct fault: missing, too quiet to hear, too loud, and a loop that
        // is too short.
        var kept = ContentFiles.Shipped.All.Except([Recipes.FileOf(DryFail)])
            .Select(file => (file, ContentFiles.Shipped.ReadText(file)));
        var content = new ContentFiles().With([.. kept]).With(
            (Recipes.FileOf(UIClick), "level: -120\nparts: [{ instrument: Bell, notes: C5 }]"),
            (Recipes.FileOf(Request), "level: 6\nparts: [{ instrument: Bell, notes: C5 }]"),
            (Recipes.FileOf(MusicGrind), "bus: Music\nloop: 4\nparts: [{ instrument: Bell, notes: C5 }]"));

        var faults = ContentCheck.Run(content);

        string[] expected =
        [
            $"{DryFail} has no sound", $"{UIClick} is silent", $"{Request} clips",
            $"{MusicGrind} is not a loop of at least 40 seconds",
        ];
        // Compares endings, as a fault may begin with other text, and lets further faults pass.
        Assert.All(expected, cause => Assert.Contains(faults, fault => fault.EndsWith(cause, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Walks the cues once and moves on in the expected list at each match. With A, B expected and
    /// A, C, B heard, found goes 1, 1, 2 and the check passes; B, A would stop at 1. The length
    /// test keeps the index in range after the last match.
    /// </summary>
    private static void AssertInOrder(string[] expected, List<string> cues)
    {
        var found = 0;
        foreach (var cue in cues)
            found += found < expected.Length && cue == expected[found] ? 1 : 0;
        // The message is built even on success, when found is past the end, so the element is read
        // with a default instead of an index. On failure it names the first cue that did not come
        // in its turn.
        Assert.True(
            found == expected.Length,
            $"No {expected.ElementAtOrDefault(found)} in its turn among {string.Join(", ", cues)}");
    }
}
