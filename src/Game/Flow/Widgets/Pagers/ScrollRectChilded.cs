/*
 * Hands each drag event to its own scroll view and then to the parent, so that one gesture moves
 * both. Begin, drag and end are all forwarded, so the parent also learns when the drag is over.
 */
namespace VelvetChair.Game.Flow;

/// <summary>A scroll view inside another, which is dragged along with it.</summary>
public sealed class ScrollRectChilded : ScrollView
{
    public ScrollView parentScrollRect = null!;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        parentScrollRect.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        parentScrollRect.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        parentScrollRect.OnEndDrag(pointer);
    }
}
