/*
 * Gathers a button with its label and icon, and passes Text and Sprite straight through to them,
 * so no copy is kept here.
 */
namespace VelvetChair.Game.Flow;

/// <summary>A button with a text and an icon.</summary>
public sealed class TextIconButton : Component
{
    public Button button = null!;
    public Image icon = null!;
    public Label text = null!;

    public string Text
    {
        get => text.Text;
        set => text.Text = value;
    }

    public Sprite? Sprite
    {
        get => icon.Sprite;
        set => icon.Sprite = value;
    }

    public Node TextGM => text.Node;
}
