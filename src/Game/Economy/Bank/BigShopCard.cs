/*
 * Extends the basic card with one view per part of the offer, each placed in a container that
 * already exists under itemsParent. Initialize may be called again for another offer: it destroys
 * the earlier views before it builds new ones. The name and the sticker are optional, both in the
 * card's layout and in the offer.
 */
namespace VelvetChair.Game.Economy;

/// <summary>A card of several reward lines, with a title, a sticker and a background of its own.</summary>
public class BigShopCard : ShopCard
{
    public const string Sticker = "Sticker.";

    public Template<PurchaceItemView> purchaceItemViewPrefab = null!;
    public Node itemsParent = null!;
    public LocalizedText? nameText;
    public LocalizedText stickerText = null!;
    public Node? stickerObject;
    public Image backgroundOfferImage = null!;
    public BackgroundSprite[] backgroundSprite = [];

    public List<PurchaceItemView> items { get; } = [];

    public override void Initialize(OfferConfig offer, InAppPurchaser purchaser)
    {
        base.Initialize(offer, purchaser);
        foreach (var item in items)
            item.Node.Destroy();
        items.Clear();
        // Stops at the shorter of the two lists: 4 parts and 3 containers give 3 views, and the
        // fourth part is not shown.
        for (var i = 0; i < Math.Min(offer.parts.Length, itemsParent.Children.Count); i++)
        {
            var container = GetItemContainer(i);
            container.Active = true;
            var item = container.Instantiate(purchaceItemViewPrefab);
            item.SetData(offer.parts[i]);
            items.Add(item);
        }

        // The picture stays as it was if no entry matches the offer's type.
        foreach (var background in backgroundSprite.Where(background => background.backgroundType == offer.backgroundColorType))
            backgroundOfferImage.Sprite = background.backgroundSprite;
        ShowName(offer);
        ShowSticker(offer.stikerType);
    }

    /// <summary>
    /// Must return a container for each index below the child count of itemsParent, which limits
    /// the loop in Initialize.
    /// </summary>
    public virtual Node GetItemContainer(int itemIndex) => itemsParent.Children[itemIndex];

    private void ShowName(OfferConfig offer)
    {
        if (nameText is null)
            return;
        nameText.Node.Active = offer.nameKey.Length > 0;
        if (offer.nameKey.Length == 0)
            return;
        nameText.LocalizationKey = offer.nameKey;
        nameText.text.Style = nameText.text.Style with { Color = offer.titleTextColor };
    }

    private void ShowSticker(StikerType sticker)
    {
        if (stickerObject is null)
            return;
        stickerObject.Active = sticker != StikerType.None;
        // The key is the prefix followed by the enum member's name, so renaming a member changes
        // the key that is looked up.
        if (sticker != StikerType.None)
            stickerText.LocalizationKey = Sticker + sticker;
    }
}
