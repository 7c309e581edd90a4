/*
 * Shows one entry of the parcel: OrderReceivedScreen creates it and passes Show the upgrade step
 * that supplies the icon and caption key.
 */
namespace VelvetChair.Game.Economy;

/// <summary>One delivered step among the parcel's contents.</summary>
public sealed class ReceivedItem : Component
{
    public Image image = null!;
    public LocalizedText caption = null!;

    public void SetSprite(Sprite? sprite) => image.Sprite = sprite;

    public void Show(UpgradeData step)
    {
        SetSprite(step.icon);
        caption.LocalizationKey = step.captionKey;
    }
}
