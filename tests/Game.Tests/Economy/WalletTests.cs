/*
 * Tests the wallet and the pieces, exchange and rewards built on it, against an EconomyRun whose
 * purse starts with 100 gold and 5 lives. Counts are written through the indexer, which keeps them
 * between zero and int.MaxValue and announces gains, while DrawResource pays all its lines or
 * none. Tests of saved state relaunch the run and read through the Wallet property, which follows
 * the new run.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

public sealed class WalletTests : IDisposable
{
    private EconomyRun _run = new();

    private ResourceDataProvider Wallet => _run.Wallet;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_starting_purse_is_given_once()
    {
        // Spends all the gold, so a purse given again on relaunch would show as 100.
        Assert.True(Wallet.DrawResource([new(GoldResource, 100)]));

        _run = _run.Relaunch();

        Assert.Equal((0, 5), (Wallet[GoldResource], Wallet[Lives]));
    }

    /// <summary>
    /// The payments fail in three ways: one coin too many, enough gold but no diamond, and two
    /// lines of 60 gold that are affordable singly but come to 120 against 100 held.
    /// </summary>
    [Theory]
    [InlineData(101, GoldResource, 0)]
    [InlineData(50, DiamondResource, 1)]
    [InlineData(60, GoldResource, 60)]
    public void A_short_payment_changes_nothing_and_fails_before_it_is_announced(int gold, ResourceType other, int count)
    {
        List<string> order = [];
        Broker.Receive<ResourceDrawDenyMessage>().Subscribe(_ => order.Add("denied"));

        Wallet.DrawResourceAndDo(
            [new(GoldResource, gold), new(other, count)],
            () => order.Add("paid"),
            () => order.Add("failed"));

        Assert.Equal(["failed", "denied"], order);
        Assert.Equal(100, Wallet[GoldResource]);
    }

    [Fact]
    public void Counts_saturate()
    {
        var earned = Heard<ResourceEarnedMessage>();

        // The sum would pass the top of the range, so the count stops at int.MaxValue and the
        // message reports only what was really added, int.MaxValue - 100.
        Wallet[GoldResource] += int.MaxValue;
        Wallet[DiamondResource] -= 3;

        Assert.Equal((int.MaxValue, 0), (Wallet[GoldResource], Wallet[DiamondResource]));
        Assert.Equal([new(GoldResource, int.MaxValue - 100)], earned);
    }

    [Fact]
    public void A_count_damaged_below_zero_in_the_save_reads_as_none_and_grows_from_there()
    {
        // Written straight to the wallet's storage, since the indexer would not let a negative
        // count through.
        new PrefsIntStorage<ResourceType>("resource_count")[DiamondResource] = -40;
        var earned = Heard<ResourceEarnedMessage>();

        Assert.Equal(0, Wallet[DiamondResource]);
        Assert.False(Wallet.DrawResource([new(DiamondResource, 1)]));
        // Counted from 0 and not from -40, which would leave the player with nothing after a gain.
        Wallet[DiamondResource] += 5;

        Assert.Equal(5, Wallet[DiamondResource]);
        Assert.Equal([new(DiamondResource, 5)], earned);
    }

    [Fact]
    public void An_infinite_period_can_be_extended_spends_nothing_and_keeps_additions_for_afterwards()
    {
        var (on, off) = (Heard<ResourceInfiniteOnMessage>(), Heard<ResourceInfiniteOffMessage>());
        Wallet.AddInfiniteTime(GoldResource, 10);
        // The second period is added to the first: 20 seconds in all, still running after 19 and
        // over after 21, with a single message for its start.
        Wallet.AddInfiniteTime(GoldResource, 10);

        Assert.True(Wallet.DrawResource([new(GoldResource, 5000)]));
        // The count reads as int.MaxValue during the period, yet only the 7 added may be kept,
        // which makes 107 afterwards.
        Wallet[GoldResource] += 7;
        Wallet[GoldResource] += 0;
        _run.Run(19);
        Assert.Equal((int.MaxValue, 0), (Wallet[GoldResource], off.Count));

        _run.Run(2);
        Assert.Equal((107, 1, 1), (Wallet[GoldResource], on.Count, off.Count));
    }

    [Fact]
    public void A_pre_boosters_last_unit_serves_one_level()
    {
        var used = Heard<PreBooserUsedMessage>();
        Wallet[RewardPreBooster] = Wallet[PlayerSpeedPreBooster] = 1;
        Wallet.SetItemActive(RewardPreBooster, true);

        // Takes the last unit but leaves the booster active, as this level is the one it serves.
        // The other booster was not activated and keeps its unit.
        Broker.Publish(FlowEvent.PrepareLevel);
        Assert.Equal(
            (0, true, 1),
            (Wallet[RewardPreBooster], Wallet.IsItemActive(RewardPreBooster), Wallet[PlayerSpeedPreBooster]));

        // With no unit left, the next level switches the booster off and reports no second use.
        Broker.Publish(FlowEvent.PrepareLevel);
        Assert.Empty(Wallet.GetActiveItems());
        Assert.Single(used);
    }

    [Fact]
    public void Coins_and_diamonds_exchange_along_the_curve()
    {
        Assert.Equal([1, 1, 2, 4, 10, 32], new[] { 1, 50, 100, 250, 1000, 5000 }.Select(Wallet.GetDiamondsPerCoins));
        // The rate improves with the amount: one diamond brings 50 coins, while ten bring 1078 and
        // not 500.
        Assert.Equal([50, 126, 1078], new[] { 1, 2, 10 }.Select(Wallet.GetCoinsPerDiamonds));
    }

    [Fact]
    public void A_reward_gives_counts_time_and_pieces()
    {
        var pieces = new ResourcePiecesProvider(Wallet);
        static PurchasePart Line(ResourceType type, PurchaseItem.Type kind, int count) =>
            new() { item = new PurchaseItem { type = type, additionType = kind }, Count = count };

        new PurchaseReceiver(Wallet, pieces).ReceivePurchases(
        [
            Line(RedTicket, PurchaseItem.Type.DefaultCount, 2),
            Line(Lives, PurchaseItem.Type.InfiniteTime, 3600),
            Line(BlueTicket, PurchaseItem.Type.Pieces, 25),
        ]);
        // Twenty minutes away use up part of the 3600 seconds of endless lives, leaving 40
        // minutes.
        _run = _run.Relaunch(minutesAway: 20);

        Assert.Equal((2, true, false), (Wallet[RedTicket], Wallet.IsItemUnlocked(RedTicket), Wallet.IsItemUnlocked(GreenTicket)));
        Assert.Equal(TimeSpan.FromMinutes(40), Wallet.GetItemInfiniteTimeLeft(Lives));
        Assert.Equal((2, 5), (Wallet[BlueTicket], pieces[BlueTicket]));
    }

    /// <summary>
    /// Ten pieces make an item: 9 + 1 gives one, 5 + 4 stays at nine pieces, and 7 + 33 gives four
    /// at once.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 1, 0)]
    [InlineData(5, 4, 0, 9)]
    [InlineData(7, 33, 4, 0)]
    public void Pieces_make_every_whole_item_at_once_and_keep_the_rest(int stored, int granted, int items, int left)
    {
        var pieces = new ResourcePiecesProvider(Wallet) { [BlueTicket] = stored };

        pieces.AddPieces(BlueTicket, granted);

        Assert.Equal((items, left), (Wallet[BlueTicket], pieces[BlueTicket]));
    }
}
