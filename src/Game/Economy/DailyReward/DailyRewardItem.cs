/*
 * Draws one day in two stages. DailyRewardScreen calls Initialize once for what stays fixed, the
 * picture, contents and number, and SetState before each showing for the background, opacity and
 * marks.
 */
namespace VelvetChair.Game.Economy;

/// <summary>One day of the cycle on the daily reward screen: taken, today's, or still to come.</summary>
public sealed class DailyRewardItem : Component
{
    private const float ReceivedOpacity = 0.6f;

    public Sprite receivedBackSprite = null!;
    public Sprite activeBackSprite = null!;
    public Sprite waitingBackSprite = null!;
    public Image back = null!;
    public Image picture = null!;
    public PurchaceItemView[] resourcesViews = [];
    public LocalizedText dayText = null!;
    public OpacityGroup canvasGroup = null!;

    /// <summary>Shown on a day that was taken, and on today's.</summary>
    public Node receivedMark = null!;
    public Node activeMark = null!;

    public enum State
    {
        Received,
        Active,
        Waiting,
    }

    public void Initialize(int day, DailyRewardData data)
    {
        picture.Sprite = data.picture;
        picture.Node.Active = data.picture is not null;
        foreach (var (index, view) in resourcesViews.Index())
        {
            // With three views and two parts, the view at index 2 is hidden and its data is never
            // read.
            view.Node.Active = index < data.resources.Length;
            if (view.Node.Active)
                view.SetData(data.resources[index]);
        }

        // Days count from 0 in the data and from 1 on the screen.
        dayText.SetParams($"{day + 1}");
    }

    public void SetState(State state)
    {
        back.Sprite = state switch
        {
            State.Received => receivedBackSprite,
            State.Active => activeBackSprite,
            _ => waitingBackSprite,
        };
        // Set in every state, so a dimmed day becomes opaque again when the cycle starts over.
        canvasGroup.Opacity = state == State.Received ? ReceivedOpacity : 1;
        // Only a taken day bears this mark; today's has activeMark instead.
        receivedMark.Active = state == State.Received;
        activeMark.Active = state == State.Active;
    }
}
