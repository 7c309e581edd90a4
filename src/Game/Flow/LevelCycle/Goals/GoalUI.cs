/*
 * Gives goal views a common icon and description, which a subclass may put to another use.
 */
namespace VelvetChair.Game.Flow;

/// <summary>The view of one goal.</summary>
public class GoalUI : Component
{
    public Image icon = null!;
    public Label? text;
    public GoalType goalType;

    public virtual string Description
    {
        set => text?.Text = value;
    }

    public Sprite? Icon
    {
        set => icon.Sprite = value;
    }
}
