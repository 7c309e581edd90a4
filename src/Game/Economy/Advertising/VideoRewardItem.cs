/*
 * Shows a reward's number and contents, set once through SetData, and its progress, set through
 * SetState whenever the series moves on.
 */
namespace VelvetChair.Game.Economy;

/// <summary>One reward of the daily videos: taken, the next, or still to come.</summary>
public sealed class VideoRewardItem : Component
{
    public Image back = null!;
    public Node chekmark = null!;
    public Node rewardLabel = null!;
    public LocalizedText indexText = null!;
    public PurchaceItemView resourceView = null!;
    public Sprite doneBackSprite = null!;
    public Sprite currentBackSprite = null!;
    public Sprite defaultBackSprite = null!;

    public enum State { Default, Current, Done }

    /// <summary>
    /// The index is shown as given, so the caller passes a number that counts from 1.
    /// </summary>
    public void SetData(int index, PurchasePart resource)
    {
        indexText.SetParams($"{index}");
        resourceView.SetData(resource);
    }

    public void SetState(State state)
    {
        back.Sprite = state switch
        {
            State.Done => doneBackSprite,
            State.Current => currentBackSprite,
            _ => defaultBackSprite,
        };
        // The check mark and the reward label exclude each other: a reward that was taken shows
        // the mark alone.
        chekmark.Active = state == State.Done;
        rewardLabel.Active = state != State.Done;
    }
}
