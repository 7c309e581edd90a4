namespace VelvetChair.Game.Story;

/// <summary>One part of a character's story, already in the player's language: a caption, when it has one, over its text.</summary>
public sealed class HistoryWidget : Component
{
    public Label caption = null!;
    public Label text = null!;

    public string Caption
    {
        set
        {
            caption.Node.Active = value.Length > 0;
            caption.Text = value;
        }
    }

    public string Text
    {
        set => text.Text = value;
    }

    public static HistoryWidget Instantiate(Template<HistoryWidget> template, Node parent, string text, string caption)
    {
        var entry = parent.Instantiate(template);
        (entry.Text, entry.Caption) = (text, caption);
        return entry;
    }
}
