namespace VelvetChair.Game.Economy;

/// <summary>One delivered step among the parcel's contents.</summary>
public sealed class ReceivedItem : Component
{
    public Image image = null!;
    public LocalizedText caption = null!;

    public void Show(UpgradeData step) => (image.Sprite, caption.LocalizationKey) = (step.icon, step.captionKey);
}
