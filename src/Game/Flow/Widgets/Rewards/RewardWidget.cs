/*
 * Ties a purchase part to its view and to a displayed count that can move away from the part's
 * own. Instantiate creates a widget under a parent and fills it through SetView; later assignments
 * to Count rewrite the label.
 */
namespace VelvetChair.Game.Flow;

/// <summary>One reward line that can fly to a counter and count up.</summary>
public sealed class RewardWidget : Component
{
    /// <summary>The part that flies.</summary>
    public Node content = null!;
    public PurchaceItemView purchaceItemView = null!;

    private int _count;

    public PurchasePart purchasePart { get; private set; } = null!;

    public int Count
    {
        get => _count;
        set
        {
            _count = value;
            purchaceItemView.countText.Text = Amounts.Of(value);
        }
    }

    public static RewardWidget Instantiate(Template<RewardWidget> template, Node parent, PurchasePart part)
    {
        var widget = parent.Instantiate(template);
        widget.SetView(part);
        return widget;
    }

    public void SetView(PurchasePart part)
    {
        (purchasePart, _count) = (part, part.Count);
        purchaceItemView.SetData(part);
    }

    public void SetCountVisible(bool visible) => purchaceItemView.countText.Node.Active = visible;

    public void DoPulse()
    {
        // Ends a pulse still running, so that two never scale the node at once.
        Tween.Kill(this);
        Node.Pulse().BoundTo(this);
    }

    public sealed record FlyStartMessage(RewardWidget widget);

    /// <summary>
    /// Published just before Count takes the new number, so a subscriber that reads it still gets
    /// the previous one.
    /// </summary>
    public sealed record IncrementMessage(RewardWidget widget);
}
