/*
 * Drives the salons screen through presses and clicks in a running game, covering the unlocking of
 * a salon, deliveries that belong to one salon, passive income and the switch of language. The
 * constructor's arrangement gives the first salon a short way to its successor and a long income
 * cycle, and the tests rely on both. WinTheStory supplies the win that opens the second salon and
 * the income, while Choose enters a salon by its place among the cards.
 */
using System.Text.RegularExpressions;
using static VelvetChair.Game.Tests.Salon;
using static VelvetChair.Game.Tests.Shopping;

namespace VelvetChair.Game.Tests;

public sealed class SalonsScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtMain(
        game =>
        {
            Stock(game);
            var mapleStreet = game.Get<GameSettings>().locationSettings[0];
            // One win beyond Staging.EverythingOpen is enough, so a single WinTheStory crosses the
            // limit. The income cycle of 26 hours exceeds a day, so a countdown that dropped whole
            // days would show 2 hours.
            mapleStreet.levelsToUnlockNext = Staging.EverythingOpen + 1;
            (mapleStreet.passiveProfitCycleSeconds, mapleStreet.passiveProfitAmount) = (26 * 3600, 70);
        });

    /// <summary>
    /// Searched afresh on each use; the position in the result serves as the salon's index.
    /// </summary>
    private static LocationButton[] Cards => [.. Scene.FindAll<LocationButton>()];

    private static bool DeliveryShown => Scene.FindAll<DeliveryWidget>().Any(widget => widget.button.IsRunning);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_win_opens_the_next_salon_and_a_delivery_waits_for_the_players_return()
    {
        _game.Press("Salons");
        _game.Run(0.5f);
        Assert.Contains("Win 14 levels at Maple Street", _game.Texts);
        Assert.Null(_game.FindButton("Collect"));
        Choose(1);
        // The second salon is still locked, so the click must leave the player where they were.
        Assert.Equal(0, _game.Get<LevelDataProvider>().LocationId);

        _game.Press("Close");
        WinTheStory();
        // The basin is bought before the move, which ties its delivery to the first salon.
        _game.Press("Shop", "Buy", "Close", "Salons");
        Choose(1);
        Assert.Equal(1, _game.Get<LevelDataProvider>().LocationId);
        Assert.False(DeliveryShown);

        _game.Press("Salons");
        _game.Sleep(BasinDelivery);
        Assert.Equal([true, false, false], Cards.Select(card => card.orderReceivedParent.IsLive));
        _game.Press("Close");
        // The delivery is due by now, but the player stands in the second salon, where nothing may
        // announce it.
        Assert.False(DeliveryShown);
        _game.Press("Salons");
        Assert.Equal(0, _game.BasinLevel);
        Choose(0);
        _game.OpenParcel();
        Assert.Equal(1, _game.BasinLevel);
        Assert.Equal([ScreenId.Main], _game.Shown);
    }

    [Theory]
    [InlineData(DeviceLanguage.English, "26h 00m 00s")]
    [InlineData(DeviceLanguage.Russian, "26 ч 00 мин 00 с")]
    public void Income_is_paid_once_flies_to_the_counter_and_counts_down_in_the_players_language(
        DeviceLanguage language, string countdown)
    {
        WinTheStory();
        LocalizationProvider.Language = language;
        // Read after the win, so the level's earnings don't count as income.
        var (before, arrivals) = (_game.Coins, Heard<CoinsReachedCounterMessage>());
        _game.Press("Salons");
        // The second click falls 0.1 seconds after the first and must add nothing: 70 coins, not
        // 140.
        _game.DoubleClick("Collect", secondsBetween: 0.1f);
        Assert.Equal(before + 70, _game.Coins);
        Assert.Contains(countdown, _game.Texts);

        _game.Run(1.2f);
        var counter = BaseScreen.Screens[ScreenId.Locations].Node.GetAllInChildren<ResourceInfoWidget>().Single();
        var coins = Scene.FindAll<CoinsToCounterEffect>().Single(effect => effect.IsRunning);
        Assert.Single(arrivals);
        Assert.InRange(Vector2.Distance(counter.icon.Node.Position, coins.Node.Position), 0, 0.1f);

        _game.Sleep(TimeSpan.FromHours(26));
        _game.Press("Collect");
        Assert.Equal(before + 140, _game.Coins);
    }

    [Fact]
    public void Choosing_a_language_redraws_every_text_at_once_and_screens_opened_before_follow()
    {
        // Each screen is opened once in the old language, so texts it has already set are tested
        // too.
        _game.Press("Shop", "Close", "Salons", "Close", "Lives", "Close", "Play", "Close", "Settings", "Settings.Language");
        _game.Run(0.5f);
        _game.ClickOn(Scene.FindAll<LanguageButton>().Single(choice => choice.text.Text == "Русский").Node);
        AssertAllRussian();

        _game.Press("Close", "Close");
        foreach (var screen in (string[])["Shop", "Salons", "Lives", "Play"])
        {
            _game.Press(screen);
            AssertAllRussian();
            _game.Press("Close");
        }
    }

    /// <summary>
    /// Two Latin letters in a row count as untranslated text. "English" is exempt because the list
    /// of languages names it that way in either language.
    /// </summary>
    private void AssertAllRussian() =>
        Assert.DoesNotContain(_game.Texts, text => text != "English" && Regex.IsMatch(text, "[A-Za-z]{2}"));

    private void WinTheStory()
    {
        _game.EnterLevel();
        _game.PlayLevel();
        _game.ReturnToMain();
    }

    private void Choose(int salon)
    {
        _game.Run(0.5f);
        _game.Click(Cards[salon].mainButton.RectNode.WorldCenter);
        _game.Run(0.5f);
    }
}
