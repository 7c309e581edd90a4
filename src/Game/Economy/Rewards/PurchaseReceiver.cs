/*
 * Routes each reward line by its item's addition type, to the wallet directly or through the
 * pieces store, which adds whole items to the wallet itself.
 */
namespace VelvetChair.Game.Economy;

/// <summary>Turns reward lines of any origin into changes of the wallet.</summary>
public sealed class PurchaseReceiver(ResourceDataProvider wallet, ResourcePiecesProvider pieces)
{
    public void ReceivePurchases(IEnumerable<PurchasePart> parts)
    {
        foreach (var part in parts)
            ReceivePurchase(part.item, part.Count);
    }

    public void ReceivePurchase(PurchaseItem item, int count)
    {
        switch (item.additionType)
        {
            case PurchaseItem.Type.DefaultCount:
                wallet[item.type] += count;
                break;
            case PurchaseItem.Type.InfiniteTime:
                wallet.AddInfiniteTime(item.type, count);
                break;
            // With 7 pieces held, a count of 5 makes 12: one item is added and 2 pieces remain.
            case PurchaseItem.Type.Pieces:
                pieces.AddPieces(item.type, count);
                break;
        }
    }
}
