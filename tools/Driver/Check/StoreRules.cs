/*
 * Loads the enabled offers and the demo store's settings, then looks for ids that offers share and
 * for things that a single offer lacks. Disabled offers are dropped at the start, so they are not
 * checked and cannot clash with an enabled one.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Every enabled offer is a product of its own, grants something, and has a price in the stand-in store.</summary>
internal sealed class StoreRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        // The array keeps the offers from being loaded anew for each of the checks below.
        var offers = InAppPurchaser.offersPaths.SelectMany(Content.LoadAll<OfferConfig>).Where(offer => offer.isEnabled).ToArray();
        var demo = Content.Load<DemoStoreSettings>("Settings/DemoStore");
        return
        [
            .. Repeats(offers, offer => offer.purchaceKey, "product id"),
            .. Repeats(offers.Where(offer => offer.purchaceKeyIOS.Length > 0), offer => offer.purchaceKeyIOS, "Apple store id"),
            .. Repeats(offers.Where(offer => offer.purchaceKeyAndroid.Length > 0), offer => offer.purchaceKeyAndroid, "Google store id"),
            .. offers.SelectMany(offer => FaultsOf(offer, demo)),
        ];
    }

    /// <summary>
    /// The first offer with an id passes and each later one is reported, so three offers with one
    /// id give two faults. Callers leave out empty store ids, which would otherwise count as
    /// shared.
    /// </summary>
    private static IEnumerable<ContentFault> Repeats(IEnumerable<OfferConfig> offers, Func<OfferConfig, string> id, string what) =>
        offers.GroupBy(id).SelectMany(same => same.Skip(1).Select(offer => FaultIn(offer, $"the {what} '{same.Key}' is used by another offer")));

    private static IEnumerable<ContentFault> FaultsOf(OfferConfig offer, DemoStoreSettings demo)
    {
        if (offer.purchaceKey.Length == 0)
            yield return FaultIn(offer, "the offer has no product id");
        // One part with a count of zero or less is enough for a fault, even if other parts grant
        // something.
        if (offer.parts.Length == 0 || offer.parts.Any(part => part.Count <= 0))
            yield return FaultIn(offer, "the offer grants nothing");
        if (offer.sprite is null)
            yield return FaultIn(offer, "the offer has no picture");
        if (!demo.prices.ContainsKey(offer.purchaceKey))
            yield return FaultIn(offer, $"the demo store has no price for '{offer.purchaceKey}'");
        // The sticker's text is asked for only when the offer has a sticker; its key is the prefix
        // followed by the sticker type.
        foreach (var fault in MissingTexts(offer, [offer.nameKey, .. offer.stikerType == StikerType.None ? [] : new[] { BigShopCard.Sticker + offer.stikerType }]))
            yield return fault;
    }
}
