using System.Globalization;

namespace VelvetChair.Game.Feedback;

// The money of a store purchase, in dollars.
public sealed partial class AnalyticsController
{
    /// <summary>The price of a purchase, in dollars now or after the conversion; with no conversion service, as it was.</summary>
    private void SendRevenue(PurchaseInfo purchase)
    {
        if (purchase.PurchaseEventArgs?.purchasedProduct.metadata is not { } metadata)
            return;

        var price = PriceText(metadata);
        var offer = purchase.OfferConfig;
        if (metadata.isoCurrencyCode == "USD")
            SendPaymentUSD(offer, price);
        else if (CurrencyConversion.IsConfigured)
            _conversion.Convert(metadata.isoCurrencyCode, price, dollars => SendPaymentUSD(offer, dollars));
        else
            _productAnalytics.LogUnconvertedRevenue(offer.purchaceKey, 1, price, metadata.isoCurrencyCode);
    }

    private void SendPaymentUSD(OfferConfig offer, string amount)
    {
        Log.Info("usdAmount " + amount);
        var dollarText = amount.Replace('.', ',');
        var dollars = double.Parse(dollarText.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture);
        _productAnalytics.LogRevenue(offer.purchaceKey, 1, dollars);
        _productAnalytics.LogEvent("real_payment", new EventValues
        {
            { "billing_group_id", offer is SpecialOfferConfig ? "offer_id" : "bank_item_id" },
            { "billing_id", offer.purchaceKey },
            { "price_usd", dollarText },
            ProgressValues,
            { "first_payment", _inAppPurchaser.GetPurchacesCount() },
            { "real_day_playing", (int)_userData.DaysPlaying },
        });
        _userData.AddPayment(offer.AssetName, (float)dollars);
    }

    /// <summary>A price as a number with a point, whatever the machine's own way of writing numbers.</summary>
    private static string PriceText(ProductMetadata metadata) => metadata.localizedPrice.ToString(CultureInfo.InvariantCulture);
}
