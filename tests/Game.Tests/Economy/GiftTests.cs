/*
 * Checks the gifts that won levels make due: their order, the box and its sounds, the hint on the
 * bar and that each is granted once. Setups move the first two gifts to a chosen level through
 * DueAt and push the others far away, so a test knows exactly what is due. TakeGift plays one gift
 * from its appearance to its end, while some tests click by hand or ask the provider directly.
 * Gifts come one at a time, so a test with two due has to take both before the main screen is
 * free.
 */
using static VelvetChair.Game.Simulation.ProcedureType;

namespace VelvetChair.Game.Tests;

/// <summary>The salon's gifts: due after a won level, presented once on the way back, opened and taken by clicking.</summary>
public sealed class GiftTests
{
    /// <summary>The level that <see cref="TestGame.BeforeLevel"/> plans; its win makes two gifts due.</summary>
    private const int Planned = Staging.EverythingOpen;

    [Fact]
    public void A_won_level_brings_its_gifts_one_after_another_each_granted_once()
    {
        using var game = BeforeGiftLevel();
        game.EnterLevel();
        game.PlayLevel();
        // Taken before the way back, so any increase found below must equal the gift's own parts.
        var wallet = Snapshot(game);
        // This query is evaluated anew at each use, so the count below includes messages that
        // arrive after this line.
        var returns = Heard<ShowScreenMessage>().Where(request => request is { screenId: ScreenId.Main, active: true });
        var received = Heard<PrezentReceivedMessage>();
        var cues = Listening.Cues();
        var countedUp = Heard<RewardWidget.IncrementMessage>();

        game.Press("Button.Continue");
        game.Run(1.1f);
        // One way back sends several requests to show the main screen, and they must not present
        // or grant a gift twice. Play is hidden while the gift is on its way.
        Assert.True(returns.Count() > 1);
        Assert.Null(game.FindButton("Play"));
        Assert.False(game.IsShown(ScreenId.Prezent));

        TakeGift(game);
        // Only parts with a plain count add to a balance; the timed part is checked through the
        // endless lives below.
        foreach (var part in Gift(game, 0).GetAllPrezentParts().Where(part => part.item.additionType == PurchaseItem.Type.DefaultCount))
            Assert.Equal(wallet[part.item.type] + part.Count, game.Wallet[part.item.type]);
        Assert.True(game.Get<LifesDataProvider>().IsInifinite);
        Assert.DoesNotContain(countedUp, step => step.widget.purchasePart.item.additionType == PurchaseItem.Type.InfiniteTime);
        Assert.Contains(countedUp, step => step.widget.purchasePart.item.type == ResourceType.DiamondResource);
        string[] heard = [SoundEvents.GiftNotification, SoundEvents.GiftDrop, SoundEvents.GiftOpen, SoundEvents.ItemToCountFly];
        // Distinct keeps the first time each cue is heard, so this checks their order and lets a
        // cue repeat.
        Assert.Equal(heard, cues.Where(heard.Contains).Distinct());
        Assert.Equal($"{game.Diamonds}", Counter(ScreenId.Main, ResourceType.DiamondResource));

        game.Run(1.1f);
        TakeGift(game);
        game.Run(5);

        Assert.Equal([Gift(game, 0), Gift(game, 1)], received.Select(message => message.settings));
        Assert.Equal(1, game.Get<PrezentsPerLevelsProvider>().GetLastReceivedPrezentIndex());
        Assert.Equal([ScreenId.Main], game.Shown);
        Assert.NotNull(game.FindButton("Play"));
    }

    [Fact]
    public void Two_quick_clicks_take_the_gift_once_and_the_next_box_holds_only_its_own()
    {
        using var game = AtMainWithGiftsDue();
        var received = Heard<PrezentReceivedMessage>();
        game.RunUntil(() => game.IsShown(ScreenId.Prezent));
        // The position is kept so that the second click hits the same spot even after the box has
        // opened.
        var box = game.Reach("Prezent");
        game.Click(box);
        game.Run(0.2f);
        game.Click(box);
        game.RunUntil(() => game.IsShown(ScreenId.Prezent) && ItemsOnShow() > 0);
        game.Run(1);

        Assert.Single(received);
        // Items left over from the first box would make this count too high.
        Assert.Equal(Gift(game, 1).prezentParts.Length, ItemsOnShow());
    }

    /// <summary>
    /// The clip is read on landing, 0.7 seconds later and another 0.5 seconds later. Untouched, the
    /// box shakes before it opens; a tap straight after landing has it open by the second reading,
    /// and it stays so.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "appear", "shake", "open" })]
    [InlineData(true, new[] { "appear", "open", "open" })]
    public void The_box_lands_rattles_its_lid_and_opens_and_a_tap_keeps_the_lid_off(bool tapsEarly, string[] clips)
    {
        using var game = AtMainWithGiftsDue();
        game.RunUntil(() => game.IsShown(ScreenId.Prezent));
        var box = Scene.FindAll<PrezentScreen>().Single().boxSpine;
        var seen = new List<string?> { box.ClipOn(0) };
        if (tapsEarly)
            game.Tap("Prezent");
        game.Run(0.7f);
        seen.Add(box.ClipOn(0));
        game.Run(0.5f);
        seen.Add(box.ClipOn(0));

        Assert.Equal(clips, seen);
    }

    [Fact]
    public void Closing_a_popup_over_the_main_screen_is_no_return_and_brings_nothing()
    {
        using var game = TestGame.AtMain(givesRewards: true);
        game.Run(0.5f);
        var offers = Heard<SpecialOfferStatusUpdateRequest>();
        // Gifts could be due from here on, but closing the settings popup must not count as a
        // return. The index of -1 at the end means that none was received.
        game.Get<LevelDataProvider>().LevelId = Planned;
        game.Press("Settings", "Close");
        game.Run(3);

        Assert.Empty(offers);
        Assert.Equal([ScreenId.Main], game.Shown);
        Assert.Equal(-1, game.Get<PrezentsPerLevelsProvider>().GetLastReceivedPrezentIndex());
    }

    [Fact]
    public void The_hint_over_a_gift_to_come_names_its_level_and_then_says_it_is_yours_once_that_level_is_won()
    {
        using var game = TestGame.AtMain(
            game =>
            {
                DueAt(Location(game), 0);
                // This has to follow DueAt, which sets every gift's level and would have left this
                // one at 102.
                Gift(game, 2).levelToReceive = 50;
            },
            givesRewards: true);
        // Both due gifts are taken first, so that nothing covers the bar when the third is
        // clicked.
        TakeGift(game);
        game.Run(1.5f);
        TakeGift(game);
        game.Run(1);
        var gift = Scene.FindAll<PrezentOnBar>().Single(gift => gift.prezentIndex == 2);
        game.Click(gift.button.RectNode.WorldCenter);
        game.Run(0.5f);
        Assert.Equal("Win level 50", gift.prezentHint.text.text.Text);

        game.Get<LevelDataProvider>().LevelId = 50;
        Broker.Publish(FlowEvent.Exit);
        game.Run(0.5f);

        Assert.Equal("It's yours!", gift.prezentHint.text.text.Text);
    }

    [Fact]
    public void A_gift_is_granted_only_when_due_however_often_it_is_asked_for()
    {
        using var game = TestGame.AtMain(givesRewards: true);
        var gifts = game.Get<PrezentsPerLevelsProvider>();
        var diamonds = game.Diamonds;

        // The first request comes too early and grants nothing. Once the level is reached, the
        // next one grants gift 0, and the last finds the second gift not yet due, so the index
        // stays at 0.
        gifts.RecieveNext();
        game.Get<LevelDataProvider>().LevelId = Gift(game, 0).levelToReceive;
        gifts.RecieveNext();
        gifts.RecieveNext();

        Assert.Equal((0, diamonds + Gift(game, 0).prezentParts[0].Count), (gifts.GetLastReceivedPrezentIndex(), game.Diamonds));
    }

    /// <summary>
    /// Even positions are blue and odd ones violet, except that the last is violet in any case.
    /// With five boxes the last would have been blue, so two violet ones end the row; a single box
    /// is violet.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { PrezentColor.Blue, PrezentColor.Violet, PrezentColor.Blue, PrezentColor.Violet, PrezentColor.Violet })]
    [InlineData(4, new[] { PrezentColor.Blue, PrezentColor.Violet, PrezentColor.Blue, PrezentColor.Violet })]
    [InlineData(1, new[] { PrezentColor.Violet })]
    public void Boxes_take_turns_and_the_last_is_violet(int count, PrezentColor[] colors)
    {
        using var game = TestGame.AtMain(game => Location(game).prezents = [.. Location(game).prezents.Take(count)], givesRewards: true);
        var gifts = game.Get<PrezentsPerLevelsProvider>();
        Assert.Equal(colors, Enumerable.Range(0, count).Select(gifts.GetPrezentColor));
    }

    private static TestGame BeforeGiftLevel() => new TestGame { GivesRewards = true }.BeforeLevel(
        [[Washing]], new() { gold = 1 }, ControlMethod.B, location =>
        {
            // Winning the planned level moves progress to the one after it, so the gifts are due
            // only after the win.
            DueAt(location, Planned + 1);
            // Marks the daily reward as taken now, so that its screen does not come up on the way
            // back.
            new PrefsTimeStorage<string>()[DailyRewardController.DateItem] = WallClock.Now;
        });

    private static TestGame AtMainWithGiftsDue() => TestGame.AtMain(game => DueAt(Location(game), 0), givesRewards: true);

    /// <summary>The first two gifts become due at that level, and the rest much later.</summary>
    private static void DueAt(LocationSettings location, int level)
    {
        foreach (var (index, gift) in location.prezents.Index())
            gift.levelToReceive = index < 2 ? level : 100 + index;
    }

    private static LocationSettings Location(GameDriver game) => game.Get<GameSettings>().locationSettings[0];

    private static PrezentSettings Gift(GameDriver game, int index) => Location(game).prezents[index];

    /// <summary>
    /// A gift must be on its way when this is called, since it first waits for the screen. The
    /// pause lets the box land, and two taps open it and take its contents.
    /// </summary>
    private static void TakeGift(TestGame game)
    {
        game.RunUntil(() => game.IsShown(ScreenId.Prezent));
        game.Run(1.5f);
        game.Tap("Prezent");
        game.Run(0.3f);
        game.Tap("Prezent");
        game.RunUntil(() => !game.IsShown(ScreenId.Prezent), 10);
    }

    /// <summary>
    /// Only running views are counted, so items that are in the scene but inactive are left out.
    /// </summary>
    private static int ItemsOnShow() => Scene.FindAll<PrezentItemView>().Count(view => view.IsRunning);

    /// <summary>
    /// The amounts are copied, so later changes to the wallet do not reach the snapshot.
    /// </summary>
    private static Dictionary<ResourceType, int> Snapshot(TestGame game) =>
        Enum.GetValues<ResourceType>().ToDictionary(type => type, type => game.Wallet[type]);

    /// <summary>
    /// Reads the number drawn on the screen, which can lag behind the wallet while a reward is
    /// still counting up.
    /// </summary>
    private static string Counter(ScreenId screen, ResourceType type) =>
        BaseScreen.Screens[screen].Node.GetAllInChildren<ResourceInfoWidget>().First(widget => widget.resourceType == type).count.Text;

}
