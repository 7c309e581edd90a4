/*
 * Fills the icon and text of a reward line: an InfiniteTime item shows its count of seconds as a
 * duration, and other items put it through format.
 */
using System.Globalization;

namespace VelvetChair.Game.Flow;

/// <summary>The icon and the amount of one reward line.</summary>
public sealed class PurchaceItemView : Component
{
    public Label countText = null!;
    public Image icon = null!;
    public string format = "{0}";

    public void SetData(PurchasePart part)
    {
        icon.Sprite = part.item.icon;
        countText.Text = part.item.additionType == PurchaseItem.Type.InfiniteTime
            ? Duration(part.Count)
            : string.Format(CultureInfo.InvariantCulture, format, Amounts.Of(part.Count));
    }

    private static string Duration(int seconds)
    {
        // The bounds are strict, so 3600 seconds read as 60 minutes, while 5400 read as 1.5 hours.
        var (amount, unit) = seconds switch
        {
            > 3600 => (seconds / 3600f, "Short.Hours"),
            > 60 => (seconds / 60f, "Short.Minutes"),
            _ => (seconds, "Short.Seconds"),
        };
        return Amounts.Of(Math.Round(amount, 1)) + unit.Localize();
    }
}
