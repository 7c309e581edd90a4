/*
 * Covers the cards that present a station or service and the help screen that shows them again.
 * Two classes are called TutorialController: here the plain name means the one that presents
 * cards, and StepTutorial the one that leads a newcomer step by step. The tests collect the cards
 * from messages or from the scene and compare their asset names in order. Several also watch the
 * time scale, which is 0 while a card or the pause is open.
 */
using VelvetChair.Game.Story.NewTutorial;
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;
using StepTutorial = VelvetChair.Game.Story.Tutorial.TutorialController;

namespace VelvetChair.Game.Tests;

public sealed class PresentationTests
{
    [Fact]
    public void A_new_station_is_presented_once_with_the_level_frozen_behind_it_and_not_again_after_a_relaunch()
    {
        var machine = new HeadlessMachine();
        // The step-by-step tutorial is switched off before the game is built, so that guidance can
        // be on and still bring only the cards.
        machine.Preferences.SetInt(StepTutorial.SkipKey, 1);
        using var game = new TestGame(machine) { PlaysGuidance = true }.StartLevel([[Washing], [Washing]], NotLose, ControlMethod.B);
        var shown = Heard<TutorialHintShownMessage>();
        List<string> sounds = [];
        Sounds.Played.Subscribe(cue => sounds.Add(cue.Path));
        game.RunUntil(() => game.IsShown(ScreenId.TutorialHints));
        Assert.Equal(["Washing"], shown.Select(message => message.settings.AssetName));
        Assert.Equal(0, Time.Scale);
        // Only the two opening sounds are compared, so this also proves that the usual popup sound
        // was not played along with the card's own.
        Assert.Equal([SoundEvents.TutorialOpen], sounds.Where(path => path is SoundEvents.TutorialOpen or SoundEvents.PopupOpen));

        game.Tap("Tutorial.GotIt");
        game.Run(1);
        Assert.False(game.IsShown(ScreenId.TutorialHints));
        Assert.Equal(1, Time.Scale);

        game.PlayLevel();
        // The second client asks for washing too, so a card shown per client instead of per
        // station would be counted twice.
        Assert.Single(shown, message => message.settings.AssetName == "Washing");
        Assert.True(game.Get<TutorialController>().IsHintShown("Washing"));
    }

    [Fact]
    public void Help_from_the_pause_replays_only_what_was_met_and_leaves_the_pause_in_force()
    {
        using var game = new TestGame().StartLevel([[Washing]], NotLose, ControlMethod.B);
        game.Get<LevelDataProvider>().SetLastLevel(0, 4);
        game.Press("Pause", "Help");
        Assert.True(game.IsShown(ScreenId.FAQLocationScreen));
        // The names are compared in order, so the list also fixes how the cards are arranged.
        var cards = Scene.FindAll<FAQElement>().Where(card => card.IsRunning).Select(card => card.tutorialHintSettings.AssetName);
        Assert.Equal(["Washing", "Paying", "Cutting", "Drying", "Shop"], cards);

        game.Press("Drying");
        Assert.True(game.IsShown(ScreenId.TutorialHints));
        game.Press("Tutorial.GotIt");
        game.Run(1);
        // The card was opened from the pause, so closing it must not restart the clock; time runs
        // again only after the help and the pause are both closed.
        Assert.Equal(0, Time.Scale);
        Assert.NotNull(game.FindButton("Drying"));

        game.Press("Close", "Button.Continue");
        game.Run(1);
        Assert.Equal(1, Time.Scale);
        Assert.True(game.IsLevelRunning);
    }

    [Fact]
    public void Each_service_of_the_studio_is_presented_once_when_a_guest_first_asks_for_it()
    {
        // The order matters: one client is made for each service in this order, and the cards are
        // expected in the same one. An additional client for Tatoo checks that a service already
        // presented brings no further card.
        ProcedureType[] services = [HairDyeingNoColor, Plaiting, HairDyeing, CuttingRed, CuttingBlue, ColoredManicure, Tatoo];
        var machine = new HeadlessMachine();
        machine.Preferences.SetInt(StepTutorial.SkipKey, 1);
        using var game = new TestGame(machine) { PlaysGuidance = true }
            .StartLevel([.. services.Select(service => new[] { service }), [Tatoo]], NotLose, ControlMethod.B, location: 2);
        var shown = Heard<TutorialHintShownMessage>();

        foreach (var _ in services)
        {
            game.RunUntil(() => game.IsShown(ScreenId.TutorialHints), 30);
            game.Tap("Tutorial.GotIt");
            game.Run(0.5f);
        }

        // The loop stops after one card per service, so this run gives a surplus card time to
        // appear.
        game.Run(10);
        Assert.Equal(services.Select(service => $"{service}"), shown.Select(message => message.settings.AssetName));
    }

    [Theory]
    [InlineData(1, 0, "The massage chair", new[] { "Massage", "Paying", "Shop" })]
    [InlineData(1, Staging.EverythingOpenAtTheSpa, "The massage chair", new[] { "Massage", "Paying", "Makeup", "Fishes", "TowelWashing", "Piling", "Solarium", "Shop" })]
    [InlineData(2, 0, "The colour chair", new[] { "HairDyeingNoColor", "Paying", "Shop" })]
    [InlineData(2, Staging.EverythingOpenAtTheStudio, "The colour chair", new[] { "HairDyeingNoColor", "Paying", "Plaiting", "HairDyeing", "CuttingRed", "CuttingBlue", "ColoredManicure", "Tatoo", "Shop" })]
    public void A_later_salon_has_a_help_of_its_own_with_a_card_for_each_station_open_there(
        int location, int won, string firstCaption, string[] expected)
    {
        using var game = TestGame.AtMain(game =>
        {
            // The case's location and level are set before the main screen opens; with level 0
            // only the first station, paying and the shop have cards.
            var levels = game.Get<LevelDataProvider>();
            (levels.LocationId, levels.LevelId) = (location, won);
        });
        game.Press("Help");
        var cards = Scene.FindAll<FAQElement>().Where(card => card.IsRunning).Select(card => card.tutorialHintSettings.AssetName);
        Assert.Equal(expected, cards);

        // The first card is the salon's own first station, and its caption proves that the text
        // belongs to this salon.
        game.Press(expected[0]);
        Assert.True(game.IsShown(ScreenId.TutorialHints));
        Assert.Contains(firstCaption, game.Texts);
    }
}
