/*
 * Puts the icon and the amount of one price line in place together, the amount as a plain number.
 */
namespace VelvetChair.Game.Economy;

/// <summary>One line of a look's price.</summary>
public sealed class DecorationButtonResourceView : Component
{
    public Image resourceImage = null!;
    public Label amountLabel = null!;

    public void Set(Sprite? resImg, int amount) => (resourceImage.Sprite, amountLabel.Text) = (resImg, $"{amount}");
}
