namespace VelvetChair.Game.Economy;

/// <summary>One value that a step improves: its figures before and after, and both as bars.</summary>
public sealed class UpgradeProgressBar : Component
{
    /// <summary>What is left of the bar of a falling value at its best.</summary>
    public const float DefaultFillAmount = 0.2f;

    public LocalizedText caption = null!;
    public Label unit = null!;
    public Image icon = null!;

    /// <summary>The shorter bar, drawn in front; what shows of <see cref="blueBar"/> behind it is the improvement.</summary>
    public Image redBar = null!;
    public Image blueBar = null!;
    public Label prevText = null!;
    public Label nextText = null!;
    public Label finalText = null!;
    public Node inProgressInfoParent = null!;
    public Node fallingArrow = null!;
    public Node risingArrow = null!;

    public void Init(UpgradeInfo info, bool isFull)
    {
        caption.LocalizationKey = info.CaptionKey;
        icon.Sprite = info.Icon;
        inProgressInfoParent.Active = !isFull;
        finalText.Node.Active = isFull;
        (fallingArrow.Active, risingArrow.Active) = (info.From > info.To, info.From <= info.To);
        prevText.Text = Amounts.Of(info.From);
        nextText.Text = finalText.Text = Amounts.Of(info.To);

        // The unit follows the figure that it stands beside, in the form that figure takes.
        unit.Text = Amounts.Counted(info.UnitKey.Localize(), info.To);
        (redBar.Fill, blueBar.Fill) = Fills(info, isFull);
    }

    private static (float Red, float Blue) Fills(UpgradeInfo info, bool isFull)
    {
        var falls = info.From > info.To;
        if (isFull)
            return (0, falls ? DefaultFillAmount : 1);

        return falls ? (Falling(info.To), Falling(info.From)) : (Share(info.From, info.Max), Share(info.To, info.Max));

        float Falling(float value) => 1 + DefaultFillAmount - Share(info.Max, value);
    }

    private static float Share(float part, float whole) => whole == 0 ? 1 : part / whole;
}
