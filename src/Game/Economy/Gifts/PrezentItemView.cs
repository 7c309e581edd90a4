/*
 * Presents one part of a gift, either whole or as pieces that fill a bar. Play starts the
 * animation and FinalizeAnimation skips to its end, so Play must have run first. Both work out the
 * result by adding the part's Count to the pieces held, so they count on the gift not having been
 * granted yet. When the bar fills, the pieces give way to the whole item.
 */
namespace VelvetChair.Game.Economy;

/// <summary>One thing out of a gift box: it pops up, and a line of pieces fills its bar first.</summary>
public sealed class PrezentItemView : Component
{
    private const float GrowSeconds = 1;
    private const float FillSeconds = 1.5f;
    private const float ShrinkSeconds = 1;

    public RewardWidget rewardWidget = null!;
    public Node piecesBack = null!;
    public Node countParent = null!;
    public Progressbar piecesProgressbar = null!;

    private ResourcePiecesProvider _resourcePiecesProvider = null!;
    private PurchasePart _purchasePart = null!;

    public enum State
    {
        Full,
        Pieces,
    }

    /// <summary>Set once a part is on show that gives an item, so that it flies to its counter.</summary>
    public bool HasItem { get; private set; }

    public void Initialize(ResourcePiecesProvider resourcePiecesProvider) => _resourcePiecesProvider = resourcePiecesProvider;

    public void Play(PurchasePart purchasePart, float delay)
    {
        _purchasePart = purchasePart;
        Node.LocalScale = Vector2.Zero;
        var grow = Node.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).Delayed(delay);
        if (!IsPieces(purchasePart))
        {
            ShowFull(purchasePart);
            grow.Unscaled().BoundTo(this);
            return;
        }

        var (held, needed) = Pieces(purchasePart);
        ShowPieces(held, needed);
        // Capped at a full bar: if 10 were needed, 8 held and 3 given would stop at 10, while 8
        // and 1 would stop at 9 and remain pieces.
        var filled = Math.Min(held + purchasePart.Count, needed);
        var sequence = Tween.Sequence()
            .Append(grow)
            .Append(Tween.To(held, filled, FillSeconds, value => piecesProgressbar.SetProgress(value, needed)).Eased(Ease.InSine));
        if (filled == needed)
        {
            // Play runs again with a part that is no longer of the Pieces type, so it takes the
            // short branch above and the exchange happens once.
            sequence.Append(Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack))
                .Call(() => Play(WholeItem(purchasePart), 0));
        }

        sequence.Unscaled().BoundTo(this);
    }

    /// <summary>Jumps to how the item ends up.</summary>
    public void FinalizeAnimation()
    {
        Tween.Kill(this);
        Node.LocalScale = Vector2.One;
        // A whole part was set up by ShowFull when Play began, also after the exchange, so only
        // its scale needed finishing.
        if (!IsPieces(_purchasePart))
            return;

        var (held, needed) = Pieces(_purchasePart);
        if (held + _purchasePart.Count < needed)
            ShowPieces(held + _purchasePart.Count, needed);
        else
            ShowFull(WholeItem(_purchasePart));
    }

    private static bool IsPieces(PurchasePart part) => part.item.additionType == PurchaseItem.Type.Pieces;

    /// <summary>
    /// Keeps the icon and type but drops the Pieces mark, which is what makes IsPieces false for
    /// it.
    /// </summary>
    private static PurchasePart WholeItem(PurchasePart part) => new()
    {
        item = new PurchaseItem { icon = part.item.icon, type = part.item.type, additionType = PurchaseItem.Type.DefaultCount },
        Count = 1,
    };

    private (int Held, int Needed) Pieces(PurchasePart part) =>
        (_resourcePiecesProvider[part.item.type], ResourcePiecesProvider.PiecesNeeded);

    private void ShowFull(PurchasePart part)
    {
        (piecesBack.Active, countParent.Active, HasItem) = (false, true, true);
        rewardWidget.SetView(part);
    }

    /// <summary>
    /// HasItem goes back to false here, since a part that is still pieces has no item to fly to its
    /// counter.
    /// </summary>
    private void ShowPieces(float value, int needed)
    {
        (piecesBack.Active, countParent.Active, HasItem) = (true, false, false);
        rewardWidget.SetView(_purchasePart);
        piecesProgressbar.SetProgress(value, needed);
    }
}
