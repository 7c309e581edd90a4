/*
 * Shows a goal's icon with its won or failed mark, and its counts if the longer SetStatus is used.
 */
namespace VelvetChair.Game.Flow;

/// <summary>How one goal stands when the level is about to end.</summary>
public sealed class GoalStatus : GoalUI
{
    public Node failed = null!;
    public Node won = null!;
    public Label StatusText = null!;
    public Color failNumberColor;

    public void SetStatus(bool isFailed, Sprite? goalIcon)
    {
        Icon = goalIcon;
        (StatusText.Text, StatusText.Node.Active) = ("", false);
        (isFailed ? failed : won).Active = true;
    }

    public void SetStatus(bool isFailed, Sprite? goalIcon, int currentCount, int neededCount)
    {
        // Comes first, because the shorter overload empties and hides the text. For 3 of 5, only
        // the 3 is then coloured.
        SetStatus(isFailed, goalIcon);
        StatusText.Node.Active = true;
        StatusText.Text = $"<color=#{failNumberColor.ToHex()}>{Amounts.Of(currentCount)}</color>/{Amounts.Of(neededCount)}";
    }
}
