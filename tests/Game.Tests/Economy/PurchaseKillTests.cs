using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

/// <summary>A purchase from the bank reaches the disk whole: a kill at any moment grants the card's lines once or not at all.</summary>
public sealed class PurchaseKillTests
{
    [Theory]
    [InlineData("Buy", 0f)]
    [InlineData("Confirm", 0f)]
    [InlineData("Confirm", 0.6f)]
    public void A_kill_during_a_purchase_leaves_the_cards_lines_granted_once_or_not_at_all(string lastPress, float secondsAfter)
    {
        var machine = new HeadlessMachine();
        var game = TestGame.AtMain(machine: machine);
        var offer = game.Get<InAppPurchaser>().bankOffers.First(offer => offer.IsOnMainPage && offer.IsForBigCard);
        var before = Holdings(game, offer);
        int[] granted = [.. before.Zip(offer.parts, (held, part) => held + part.Count), before[^1] + 1];
        List<string> disk = [];
        Broker.Receive<PrefsChangedMessage<int>>().Subscribe(_ => disk.Add(Document()));
        Broker.Receive<PrefsChangedMessage<string>>().Subscribe(_ => disk.Add(Document()));
        game.Press($"{GoldResource}.Bank", "Buy");
        if (lastPress == "Confirm")
            game.Press("Confirm");
        game.Run(secondsAfter);
        Assert.Equal(lastPress == "Confirm", game.Texts.Contains("It's yours!"));

        // Abandoned, not quit: the next run starts on whatever the save holds at this moment.
        var relaunched = TestGame.AtMain(machine: machine);
        var afterKill = Holdings(relaunched, offer);
        relaunched.Dispose();

        var states = disk.Distinct().Select(document =>
        {
            var rerun = new HeadlessMachine { Preferences = new PreferenceStore() };
            rerun.Preferences.SetString(StorageSynqProvider.PreferenceKey, document);
            using var again = TestGame.AtMain(machine: rerun);
            return string.Join(",", Holdings(again, offer));
        }).Append(string.Join(",", afterKill)).ToHashSet();

        Assert.Equal(lastPress == "Confirm" ? granted : before, afterKill);
        Assert.Subset(new HashSet<string> { string.Join(",", before), string.Join(",", granted) }, states);
    }

    /// <summary>What the wallet holds of each of the card's lines, and how many purchases were made.</summary>
    private static int[] Holdings(TestGame game, OfferConfig offer) =>
        [.. offer.parts.Select(part => game.Wallet[part.item.type]), game.Get<InAppPurchaser>().GetPurchacesCount()];

    private static string Document() => Preferences.GetString(StorageSynqProvider.PreferenceKey);
}
