/*
 * Drives the lives screen in a whole test game, by button presses, and checks its texts against
 * the lives and diamonds behind it. Each test gets its own game through the field, and xUnit
 * disposes it afterwards. Expected numbers come from the game's own settings, so a change of
 * balance there does not break the tests.
 */
using static VelvetChair.Game.Economy.ResourceType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

public sealed class LivesScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtMain(Shopping.Stock);

    private LifesDataProvider Lifes => _game.Get<LifesDataProvider>();

    private LifesSettings Rules => _game.Get<GameSettings>().lifesSettings;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("waiting")]
    [InlineData("diamonds")]
    [InlineData("video")]
    public void Out_of_lives_no_level_starts_until_one_comes_back(string by)
    {
        _game.Wallet[DiamondResource] = 50;
        for (var life = 0; life < Rules.maxLifes; life++)
        {
            _game.EnterLevel();
            _game.WalkOut();
        }
        _game.Press("Play", "Video", "Close");
        // Closing the video early leaves the player on the lives screen, and the counter still at
        // zero shows that it granted nothing.
        Assert.Equal([ScreenId.Main, ScreenId.Lifes], _game.Shown);
        Assert.Contains($"0/{Rules.maxLifes}", _game.Texts);

        if (by == "waiting")
            _game.RunUntil(() => Lifes.IsLifeAwaliable, Rules.lifeResurrectionTime);
        else if (by == "diamonds")
            _game.Press("Buy");
        else
            _game.WatchVideo();

        Assert.Contains($"1/{Rules.maxLifes}", _game.Texts);
        Assert.Equal(by == "diamonds" ? 50 - Rules.resurrectionGemsCost : 50, _game.Diamonds);
        _game.Press("Close", "Play", "Start");
        _game.RunUntil(() => _game.IsLevelRunning, timeoutSeconds: 10);
    }

    [Theory]
    [MemberData(nameof(Menus.DoubleClickGaps), MemberType = typeof(Menus))]
    public void A_double_click_buys_one_life_and_none_is_sold_at_full_lives(float gap)
    {
        _game.Wallet[DiamondResource] = 50;
        LoseLives(2);
        _game.Press("Lives");
        _game.DoubleClick("Buy", gap);
        // Two lives were lost and one came back, so the count is one below the maximum and the
        // price was taken once.
        Assert.Equal((Rules.maxLifes - 1, 50 - Rules.resurrectionGemsCost), (Lifes.LifesCount, _game.Diamonds));

        _game.Press("Buy");
        _game.Run(1);
        Assert.Null(_game.FindButton("Buy"));
        Assert.Null(_game.FindButton("Video"));
        ((LifesScreen)BaseScreen.Screens[ScreenId.Lifes]).OnLifeForGemsButtonClicked();
        // The handler is called directly because the button is gone; at full lives it must change
        // neither the count nor the diamonds, which show two purchases in all.
        Assert.Equal((Rules.maxLifes, 50 - (2 * Rules.resurrectionGemsCost)), (Lifes.LifesCount, _game.Diamonds));
    }

    [Fact]
    public void Without_diamonds_a_life_is_refused_and_a_night_of_sleep_brings_all_back()
    {
        var refusals = Heard<FailedToPurchaceResourceMessage>();
        _game.Wallet[DiamondResource] = 0;
        LoseLives(Rules.maxLifes);
        _game.Press("Lives", "Buy");
        Assert.Equal((Lives, 0), (Assert.Single(refusals).type, Lifes.LifesCount));

        _game.Sleep(TimeSpan.FromHours(8));
        Assert.True(Lifes.IsFull);
    }

    [Fact]
    public void The_counter_counts_endless_lives_down_and_then_shows_the_lives_again()
    {
        _game.Wallet.AddInfiniteTime(Lives, 26 * 3600);
        _game.Step();
        // The hours run past 24 instead of turning into days: 26 * 3600 s reads 26:00:00.
        Assert.Contains("26:00:00", _game.Texts);

        _game.Sleep(TimeSpan.FromHours(26));
        Assert.Contains($"{Rules.maxLifes}/{Rules.maxLifes}", _game.Texts);
    }

    private void LoseLives(int count)
    {
        // The wait for the next life is started from the present moment, since lives are taken
        // here without playing a level.
        Lifes.LifesResurrectionTimePoint = WallClock.UtcNow;
        Lifes.LifesCount -= count;
    }
}
