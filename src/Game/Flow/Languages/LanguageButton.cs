/*
 * Shows a language's label and mark and passes on its clicks; it makes no choice itself, so its
 * owner has to call SetSelected on the old and the new button alike.
 */
namespace VelvetChair.Game.Flow;

/// <summary>One language on the languages screen.</summary>
public sealed class LanguageButton : Component
{
    public Label text = null!;
    public Node checkmark = null!;
    public Image background = null!;
    public Sprite defaultSprite = null!;
    public Sprite selectedSprite = null!;
    public Button button = null!;

    public Observable<Unit> onClick => button.Clicked;

    public void SetLabel(string label) => text.Text = label;

    public void SetSelected(bool value)
    {
        checkmark.Active = value;
        background.Sprite = value ? selectedSprite : defaultSprite;
    }
}
