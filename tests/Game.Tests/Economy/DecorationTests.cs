/*
 * Exercises the salon's decorations through the real screen: picking a place, previewing a look,
 * paying for it and finding it again after an exit, a relaunch or a visit to another salon. Most
 * tests press Decor and then go through Pick and Preview, in that order, because the look buttons
 * belong to the picked place; Apply bundles the whole path. Other tests call the data provider
 * directly to check ownership, the flooded floor and the rating levels. Screen and View look in
 * static collections, so they follow the game that was started last.
 */
using static VelvetChair.Game.Economy.DecorationType;
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

/// <summary>
/// The test framework creates a new instance for each test case, so each has its own game, which
/// Dispose ends.
/// </summary>
public sealed class DecorationTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtMain();

    private static DecorationsScreen Screen => (DecorationsScreen)BaseScreen.Screens[ScreenId.DecorationsScreen];

    private DecorationDataProvider Decorations => _game.Get<DecorationDataProvider>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_look_is_previewed_in_the_room_bought_once_and_kept_after_exit_and_a_relaunch()
    {
        var look = Decorations.GetAllDecorationLevels(Carpet2)![1];
        _game.Wallet[GoldResource] = 1000;
        var spent = Heard<ResourceWastedMessage>();
        _game.Press("Decor");
        Assert.Equal(["0 / 100", "1"], [Screen.rankProgressBarLabel.Text, Screen.rankLevelLabel.Text]);

        Pick(Carpet2);
        Assert.True(Screen.scrollingPanelRoot.Active);
        Preview(1);
        Assert.Equal(look.decoration, View(Carpet2).decorationRenderer.Sprite);
        // The preview changes the sprite in the room but must not cost anything.
        Assert.Empty(spent);

        // A double click must leave a single payment in the list, which the comparison with one
        // entry below verifies.
        _game.DoubleClick("Apply", 0.15f);
        _game.Run(0.6f);
        Assert.Equal([(GoldResource, look.payments[0].Count)], spent.Select(line => (line.type, line.count)));
        Assert.Equal($"{look.rating} / 100", Screen.rankProgressBarLabel.Text);
        Assert.Equal(look.rating / 100f, Screen.rankProgressBar.progress.Fill, 3);

        _game.Press("Exit");
        Assert.Equal([ScreenId.Main], _game.Shown);
        Assert.Equal(look.decoration, View(Carpet2).decorationRenderer.Sprite);
        // The relaunched game reads the save, so the look and the reduced coins must both have
        // been stored.
        using var again = _game.Relaunch();
        Assert.Equal(look.decoration, View(Carpet2).decorationRenderer.Sprite);
        Assert.Equal(1000 - look.payments[0].Count, again.Coins);
    }

    [Fact]
    public void A_rating_in_the_thousands_reads_with_its_thousands_parted()
    {
        var look = Decorations.GetAllDecorationLevels(Carpet2)![1];
        // The look's rating is changed in the loaded settings before it is bought. 1,200 then
        // falls into a rating level that ends at 100,000, which gives the right half of the label.
        look.rating = 1200;
        _game.Wallet[GoldResource] = 1000;
        Apply(Carpet2, 1);

        Assert.Equal("1,200 / 100,000", Screen.rankProgressBarLabel.Text);
    }

    [Fact]
    public void An_applied_look_is_still_applied_after_a_visit_to_another_salon()
    {
        var look = Decorations.GetAllDecorationLevels(Carpet2)![1];
        _game.Wallet[GoldResource] = 1000;
        Apply(Carpet2, 1);
        _game.Press("Exit");
        // With no wins required, the second salon can be entered at once.
        _game.Get<GameSettings>().locationSettings[0].levelsToUnlockNext = 0;

        ChooseSalon(1);
        Assert.Equal(1, _game.Get<LevelDataProvider>().LocationId);
        // Ownership is kept per salon: the carpet bought in the first is neither owned nor visible
        // in the second.
        Assert.False(Decorations.IsBought(Carpet2, 1));
        Assert.DoesNotContain(look.decoration, DecorationView.AllDecorationViews.Select(view => view.decorationRenderer.Sprite));
        ChooseSalon(0);

        Assert.Equal(0, _game.Get<LevelDataProvider>().LocationId);
        Assert.Equal(1, Decorations.GetCurrentUpgradeLevel(Carpet2));
        Assert.Equal(look.decoration, View(Carpet2).decorationRenderer.Sprite);
    }

    [Fact]
    public void Leaving_decoration_mode_undoes_a_preview_that_was_not_applied()
    {
        var before = View(Flower1).decorationRenderer.Sprite;
        _game.Press("Decor");
        Pick(Flower1);
        Preview(2);
        // Makes sure that the preview really changed the sprite; without this the check for its
        // return could pass on a preview that did nothing.
        Assert.NotEqual(before, View(Flower1).decorationRenderer.Sprite);

        // Picking another place is enough to undo the preview, even before the mode is left.
        Pick(Carpet1);
        Assert.Equal(before, View(Flower1).decorationRenderer.Sprite);
        _game.Press("Exit");
        // Once the mode is left, nothing can be clicked at the place's select button.
        Assert.Null(Aim.At(View(Carpet1).selectButtonRenderer.Node));
    }

    /// <summary>
    /// The first row can pay the popup's price, and the second has only 50 diamonds and is sent to
    /// the bank. The third raises the diamond part to 150, so that the look is worth more than the
    /// popup's price and the higher sum is charged.
    /// </summary>
    [Theory]
    [InlineData(500, 1, 0)]
    [InlineData(50, 0, 0)]
    [InlineData(500, 1, 150)]
    public void A_look_beyond_the_wallet_is_offered_for_diamonds_but_never_below_its_price(int diamonds, int bought, int dearer)
    {
        var look = Decorations.GetAllDecorationLevels(Floor1)![2];
        if (dearer > 0)
            look.payments = [look.payments[0], new(DiamondResource, dearer)];
        // Coins are converted to diamonds and the look's own diamond part is added. The price is
        // this sum or the popup's fixed amount, whichever is higher.
        var worth = _game.Wallet.GetDiamondsPerCoins(look.payments[0].Count) + look.payments[1].Count;
        var price = Math.Max(DecorationsScreen.PopupDiamonds, worth);
        _game.Wallet[DiamondResource] = diamonds;
        var purchases = Heard<DecorationPurchase>();
        _game.Press("Decor");
        Pick(Floor1);
        Preview(2);
        _game.Press("Apply");
        Assert.True(Screen.purchasePopup.Active);
        Assert.Equal(2, Screen.purchaseResourcesParent.Children.Count);

        _game.DoubleClick("Buy", 0.15f);
        _game.Run(0.6f);
        Assert.Equal(bought, purchases.Count);
        // When the diamonds fall short the wallet stays as it was and the bank opens instead.
        Assert.Equal(bought == 1 ? diamonds - price : diamonds, _game.Diamonds);
        Assert.Equal(bought == 0, _game.IsShown(ScreenId.Bank));
        Assert.Equal(bought == 1, Decorations.IsBought(Floor1, 2));
        // Guards the test data: only the row with the dearer look may exceed the popup's amount,
        // so both sides of the maximum are covered.
        Assert.Equal(dearer > 0, price > DecorationsScreen.PopupDiamonds);
    }

    [Fact]
    public void The_burst_pipe_floods_the_floor_once_and_a_floor_bought_after_the_mending_stays()
    {
        var levels = _game.Get<LevelDataProvider>();
        var floor = _game.Get<GameSettings>().locationSettings[0].decorationSettings.Single(slot => slot.type == Floor1);
        // Level 8 shows the floor's look 3 and level 9 shows look 4.
        levels.LevelId = 8;
        Assert.Equal(floor.levels[3].decoration, View(Floor1).decorationRenderer.Sprite);
        levels.LevelId = 9;
        Assert.Equal(floor.levels[4].decoration, View(Floor1).decorationRenderer.Sprite);

        Decorations.Buy(Floor1, 1);
        Decorations.SetCurrentUpgradeLevel(Floor1, 1);
        // Setting level 9 a second time must not flood the floor again; the bought look 1 has to
        // survive this and the relaunch.
        levels.LevelId = 9;
        using var again = _game.Relaunch();
        Assert.Equal(floor.levels[1].decoration, View(Floor1).decorationRenderer.Sprite);
    }

    [Fact]
    public void Lamps_and_flowers_share_what_is_bought_and_keep_their_own_free_looks()
    {
        // A purchase for one lamp counts for the other lamps too, but not for a floor.
        Decorations.Buy(Light3, 2);
        Assert.Equal((true, true, false), (Decorations.IsBought(Light, 2), Decorations.IsBought(Light1, 2), Decorations.IsBought(Floor1, 2)));
        // Pins the literal key of the saved purchase; a changed key would no longer find purchases
        // in existing saves.
        Assert.Equal(1, Preferences.GetInt("T__95Light_2_"));

        Assert.True(Decorations.IsBought(Flower2, 0));
        Assert.Equal(0, Decorations.GetCurrentUpgradeLevel(Flower2));
        // A place without a free look reports -1 for its current look, and its look 0 is not
        // owned.
        Assert.Equal(-1, Decorations.GetCurrentUpgradeLevel(Carpet4));
        Assert.False(Decorations.IsBought(Carpet4, 0));
    }

    /// <summary>
    /// The start of a level belongs to it and its end does not: 99 is still level 1, while 100 is
    /// level 2. A rating beyond the last end, such as 999,999, stays at the last level.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(150, 2)]
    [InlineData(300, 3)]
    [InlineData(999_999, 3)]
    public void A_rating_level_holds_from_its_start_up_to_its_end(int rating, int level)
    {
        var levels = new DecorationsRatingLevels
        {
            ratingLevels = [new() { level = 1, to = 100 }, new() { level = 2, from = 100, to = 300 }, new() { level = 3, from = 300, to = 100_000 }],
        };
        Assert.Equal(level, levels.GetLevelByTotalRank(rating));
        // An unknown level number falls back to the range 0 to 10,000.
        Assert.Equal((0, 10000), levels.GetRangeByLevel(7));
    }

    /// <summary>
    /// Only views with a selection button are considered, because Pick clicks that button; the call
    /// throws if the type has none.
    /// </summary>
    private static DecorationView View(DecorationType type) =>
        DecorationView.AllDecorationViews.First(view => view.DecorationType == type && view.showSelectionButton);

    /// <summary>
    /// The salon number is the position of its button among those found in the scene.
    /// </summary>
    private void ChooseSalon(int salon)
    {
        _game.Press("Salons");
        _game.Run(0.5f);
        _game.Click(Scene.FindAll<LocationButton>().ElementAt(salon).mainButton.RectNode.WorldCenter);
        _game.Run(0.5f);
    }

    /// <summary>
    /// Needs a picked place. Exactly one button must carry the level, or Single throws.
    /// </summary>
    private void Preview(int level) =>
        _game.ClickOn(Scene.FindAll<DecorationButtonView>().Single(button => button.DecorationUpgradeLevel == level).Node);

    /// <summary>From the main screen: picks the place, previews the look and applies it.</summary>
    private void Apply(DecorationType type, int level)
    {
        _game.Press("Decor");
        Pick(type);
        Preview(level);
        _game.Press("Apply");
        _game.Run(0.6f);
    }

    /// <summary>
    /// The wait comes first, so that the mode has time to open before the click; the step after it
    /// lets the game handle the click.
    /// </summary>
    private void Pick(DecorationType type)
    {
        _game.Run(0.6f);
        _game.ClickOn(View(type).selectButtonRenderer.Node);
        _game.Step();
    }
}
