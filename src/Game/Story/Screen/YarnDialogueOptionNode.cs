/*
 * Holds one option for the dialogue screen, which reuses the button through Show and Hide. Show
 * leaves it not yet clickable; the screen enables it once its fade ends.
 */
namespace VelvetChair.Game.Story;

/// <summary>The button of one option.</summary>
public sealed class YarnDialogueOptionNode : Component
{
    public OpacityGroup graphics = null!;
    public Label label = null!;
    public Button button = null!;

    public int OptionId { get; private set; }

    public OptionLine OptionLine { get; private set; } = null!;

    public void Show(int id, OptionLine option)
    {
        (OptionId, OptionLine) = (id, option);
        label.Text = StagedLine.Label(option);
        Node.Active = true;
    }

    /// <summary>
    /// The tweens are killed first, since a fade still running would make the button clickable
    /// again when it completes.
    /// </summary>
    public void Hide()
    {
        Tween.Kill(Node);
        Tween.Kill(graphics);
        button.Interactable = false;
        Node.Active = false;
    }

    protected override void OnCreate() =>
        button.Clicked.Subscribe(_ => Broker.Publish(new OptionSelectedMessage(OptionId, OptionLine.Text, OptionLine)))
            .AddTo(this);
}
